/*
 * Gives tests a component whose callbacks can be read back in order: several witnesses share one
 * list, and an entry is the callback's name followed by the label. The two subclasses differ from
 * it in nothing but their run order.
 */
namespace Vellmark.Engine.Tests.Objects;

/// <summary>Writes every callback it gets into a diary that it shares with others.</summary>
internal class Witness(string label, List<string> diary) : Component
{
    public Action? whenUpdated;
    public Action? whenDestroyed;

    public void Note(string what) => diary.Add($"{what} {label}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        // Written before the hook runs, so the entry exists even if the hook throws.
        Note("update");
        whenUpdated?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy()
    {
        Note("destroy");
        whenDestroyed?.Invoke();
    }
}

[RunOrder(Order.Managers)]
internal sealed class ManagerWitness(string label, List<string> diary) : Witness(label, diary);

[RunOrder(Order.Last)]
internal sealed class LastWitness(string label, List<string> diary) : Witness(label, diary);
