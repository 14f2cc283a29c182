using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Game.Interface;

/// <summary>Gives the element on its object a sound for being selected and one for being applied.</summary>
public sealed class VMUIAudioHelper : Component
{
    /// <summary>Sounds also when the element is selected already as this starts.</summary>
    public bool playOnColdSelect;

    public AudioOneShot onSelect = AudioOneShot.ButtonSelect;
    public AudioOneShot onApply = AudioOneShot.ButtonApply;

    private VellmarkUIElement vmui = null!;

    protected override void OnStart()
    {
        vmui = Get<VellmarkUIElement>();
        vmui.onApply.AddListener(PlayApplySound);
        vmui.onSelectionStateChange.AddListener(PlaySelectSound);
        if (playOnColdSelect)
            PlaySelectSound();
    }

    private void PlayApplySound() => Oneshot(onApply);

    private void PlaySelectSound()
    {
        if (vmui.IsNewlySelected)
            Oneshot(onSelect);
    }
}
