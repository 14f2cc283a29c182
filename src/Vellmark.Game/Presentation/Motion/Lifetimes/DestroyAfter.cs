namespace Vellmark.Game.Presentation;

/// <summary>Destroys its object once that has been active for so many seconds.</summary>
public sealed class DestroyAfter : Component, IRecyclable
{
    public float destroyAfter = 5f;

    private float? madeWith;

    /// <summary>It counts down from the seconds it was made with again.</summary>
    public void Recycle() => destroyAfter = madeWith!.Value;

    protected override void OnCreate() => madeWith ??= destroyAfter;

    protected override void OnUpdate()
    {
        destroyAfter -= Time.Delta;
        if (destroyAfter <= 0f)
            Object.Destroy();
    }
}
