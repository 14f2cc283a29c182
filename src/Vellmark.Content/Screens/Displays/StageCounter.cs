/*
 * Builds a pill with the stage's number and stores the component that drives it in the manager as
 * it attaches it, so the manager can reach the display afterwards.
 */
namespace Vellmark.Content.Screens;

/// <summary>The run's stage, beside the pause button.</summary>
public static class StageCounter
{
    public static Widget Build(UIFrameManager manager)
    {
        var pill = Ui.Pill(Ui.Subheading("Menu/Stage"), Ui.Number().As(out Label stage))
            .Pin(Anchor.TopRight, -112f, -Theme.ScreenMargin)
            .With(new MarkerObstacle());
        return Ui.Layer(pill)
            .Named("Stage")
            .ClearsTheFight(pill)
            .With(manager.vorerodIvodidStageDisplay = new() { toggleObj = pill, targetDisplay = stage });
    }
}
