namespace Vellmark.Game.Presentation;

/// <summary>Clears things out of the way when it is switched on.</summary>
public sealed class DestroyOrDisableOnEnable : Component
{
    private const float LethalDamage = 1_000_000_000f;

    public Hp[] destroy = [];
    public SceneObject[] disable = [];

    protected override void OnEnable()
    {
        foreach (var victim in destroy)
        {
            if (victim != null && victim.Object.ActiveInHierarchy)
                victim.TakeDamage(LethalDamage, null, false, true);
        }
        disable.SetAllActive(false);
    }
}
