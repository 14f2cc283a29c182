namespace Vellmark.Game.Presentation;

/// <summary>Destroys its object once that has been active for so many seconds.</summary>
public sealed class DestroyAfter : Component
{
    public float destroyAfter = 5f;

    protected override void OnUpdate()
    {
        destroyAfter -= Time.Delta;
        if (destroyAfter <= 0f)
            Object.Destroy();
    }
}
