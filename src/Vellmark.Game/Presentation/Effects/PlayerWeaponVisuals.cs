namespace Vellmark.Game.Presentation;

/// <summary>Has the hero carry a weapon's model from dusk until sunrise.</summary>
public sealed class PlayerWeaponVisuals : Component, IDaytimeSensitive
{
    private SceneObject visuals = null!;

    public void Init(SceneObject model, ManualAttack attack)
    {
        visuals = model;
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        visuals.Get<PlayerAttackAnimator>().AssignAttack(attack);

        // The tutorial's practice targets are fought by day.
        if (TutorialManager.instance != null)
            visuals.SetActive(true);
    }

    public void OnDusk() => visuals.SetActive(true);

    public void OnDawn_AfterSunrise() => visuals.SetActive(false);
}
