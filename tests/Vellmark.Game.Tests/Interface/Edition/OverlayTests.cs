/*
 * Checks the overlay's notices without the home panel: the error closes by its button and runs its
 * action, the connection notice ends by its time, and a new tip replaces the last. One overlay
 * serves the whole test, so each part has to leave its notice closed for the next.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class OverlayTests
{
    [Fact]
    public void Notices_close_by_their_buttons_or_their_time_and_a_tip_puts_away_the_one_before()
    {
        using var game = new TestGame();
        Launch.Managers();
        game.Step(2);
        Scenes.Active.Add(OverlayView.Build().Object);
        game.Step(2);
        var overlay = TopCanvasManager.Instance;
        Assert.True(GameDataStatic.isInit);

        // The error adds 1 and the tip would add 10, so a total of 1 proves that OK acted once and
        // that hiding the tip ran nothing.
        var okays = 0;
        overlay.ShowPopupError("No such key in the table", () => okays++);
        Assert.Equal("No such key in the table", overlay.Text_ErrorContent.Text);
        new Hands(game, DeviceKind.Gamepad).Choose("Overlay/OK");
        Assert.Null(UIFrameManager.FrameInCharge);
        overlay.ShowPopupTip("Sure?", () => okays += 10);
        overlay.HidePopupTip();
        Assert.Equal((1, false, false), (okays, overlay.Popup_Error.ActiveSelf, overlay.Popup_Tip.ActiveSelf));

        overlay.ShowPopupConnection("Waiting", 20);
        // The two runs stop at 19.5 and 20.5 seconds, either side of the 20 asked for.
        game.Run(19.5f);
        Assert.True(overlay.Popup_Connection.ActiveSelf);
        game.Run(1);
        Assert.False(overlay.Popup_Connection.ActiveSelf);

        // All six come within one frame, so the earlier ones must go at once and not by their
        // time.
        for (var i = 1; i <= 6; i++)
            overlay.ShowTip($"Tip {i}");
        Assert.Equal(["Tip 6"], Shown());
        // It stays whole for long enough to be read, with nothing reading through it, and then goes quickly.
        game.Run(3);
        Assert.Equal(["Tip 6"], Shown());
        Assert.Equal(1f, overlay.tipPool[0].canvasGroup.Alpha);
        game.Run(1.5f);
        Assert.DoesNotContain(overlay.tipPool, tip => tip.Object.ActiveSelf);

        List<string> Shown() =>
            [.. overlay.tipPool.Where(tip => tip.Object.ActiveSelf).Select(tip => tip.tipText.Text)];
    }
}
