namespace Vellmark.Playtest;

/// <summary>Works the run mode's frames from the keyboard.</summary>
public sealed class Runner(TestCampaign game)
{
    private const int MostSecondsOfResults = 300;

    private readonly Hands hands = new(game, DeviceKind.Keyboard);

    /// <summary>Goes to the marker, and past the notice of a first visit.</summary>
    public void OpenMenu()
    {
        Approach();
        if (game.OpenFrame == UIFrameManager.instance.vorerodIvodidSelectFrame)
            return;
        Confirm();
        hands.Interact();
    }

    /// <summary>Rides to the marker and interacts with it, which the first time shows the mode's notice.</summary>
    public void Approach()
    {
        game.StandAt(Scenes.FindAll<VorerodIvodidInteractor>()[0].banner.Position);
        hands.Interact();
    }

    public void Press(string button) => hands.Choose(button);

    /// <summary>Takes the stage that is highlighted.</summary>
    public void TakeStage()
    {
        game.Tap(Actions.Confirm);
        // The autoplayer plays by gamepad, and a restart unplugs it.
        _ = game.Pad;
        game.AwaitScene();
    }

    /// <summary>Accepts every reward, until the end screen offers its buttons.</summary>
    public void AwaitResults()
    {
        var frames = UIFrameManager.instance;
        for (var second = 0; second < MostSecondsOfResults; second++)
        {
            game.Run(seconds: 1);
            if (game.OpenFrame == frames.levelUpRewardFrame)
                Confirm();
            else if (game.OpenFrame == frames.endOfMatchFrame && frames.endOfMatchFrame.CurrentSelection != null)
                return;
        }
        throw new InvalidOperationException("The end screen never offered its buttons.");
    }

    private void Confirm()
    {
        game.Tap(Actions.Confirm);
        game.Run(seconds: 0.5f);
    }
}
