namespace Vellmark.Game.Interface;

/// <summary>
/// Counts down to the moment when a fallen hero rises again, and then says for how long the shield of rising holds.
/// </summary>
public sealed class RevivePanel : Component
{
    /// <summary>Stands for the seconds in the shield's line.</summary>
    public const string SecondsMark = "<seconds>";

    public required SceneObject revivePanel;
    public required Label counterText;
    public required UIImage fill;
    public required AutoRevive playerReviveComponent;

    /// <summary>Shown while the hero is shielded; its words are the term below, with the seconds left.</summary>
    public SceneObject? shieldPanel;
    public Label? shieldText;
    public string shieldTerm = "";

    private int? secondsShown;
    private int? shieldSecondsShown;

    protected override void OnUpdate()
    {
        var playing = LocalGamestate.instance.CurrentState == LocalGamestate.State.InMatch;
        var left = playerReviveComponent.TimeTillRevive;
        var waiting = left > 0f && playing;
        revivePanel.SetActive(waiting);
        ShowShield(playing ? playerReviveComponent.ShieldLeft : 0);
        if (!waiting)
            return;

        fill.FillAmount = Maths.InverseLerp(playerReviveComponent.ReviveAfterBeingKnockedOutFor, 0f, left);
        if ((int)left != secondsShown)
            counterText.Text = $"{secondsShown = (int)left}";
    }

    private void ShowShield(float left)
    {
        var shielded = left > 0f;
        shieldPanel.SetActiveIfPresent(shielded);
        var seconds = Maths.CeilToInt(left);
        if (!shielded || shieldText == null || seconds == shieldSecondsShown)
            return;
        shieldSecondsShown = seconds;
        shieldText.Text = TextTranslator.Translate(shieldTerm).Replace(SecondsMark, Localisation.Number(seconds, "0"));
    }
}
