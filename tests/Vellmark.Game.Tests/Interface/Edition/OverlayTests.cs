namespace Vellmark.Game.Tests.Interface;

public sealed class OverlayTests
{
    [Fact]
    public void Notices_close_by_their_buttons_or_their_time_and_tips_take_over_the_oldest()
    {
        using var game = new TestGame();
        Launch.Managers();
        game.Step(2);
        Scenes.Active.Add(OverlayView.Build().Object);
        game.Step(2);
        var overlay = TopCanvasManager.Instance;
        Assert.True(GameDataStatic.isInit);

        var okays = 0;
        overlay.ShowPopupError("No such key in the table", () => okays++);
        Assert.Equal("No such key in the table", overlay.Text_ErrorContent.Text);
        new Hands(game, DeviceKind.Gamepad).Choose("Overlay/OK");
        Assert.Null(UIFrameManager.FrameInCharge);
        overlay.ShowPopupTip("Sure?", () => okays += 10);
        overlay.HidePopupTip();
        Assert.Equal((1, false, false), (okays, overlay.Popup_Error.ActiveSelf, overlay.Popup_Tip.ActiveSelf));

        overlay.ShowPopupConnection("Waiting", 20);
        game.Run(19.5f);
        Assert.True(overlay.Popup_Connection.ActiveSelf);
        game.Run(1);
        Assert.False(overlay.Popup_Connection.ActiveSelf);

        for (var i = 1; i <= 6; i++)
            overlay.ShowTip($"Tip {i}");
        Assert.Equal("Tip 6", overlay.tipPool[0].tipText.Text);
        Assert.Equal(5, overlay.tipPool.Count(tip => tip.Object.ActiveSelf));
        // Each rises for half a second and then fades for long enough to be read.
        game.Run(3);
        Assert.Equal(5, overlay.tipPool.Count(tip => tip.Object.ActiveSelf));
        game.Run(2);
        Assert.DoesNotContain(overlay.tipPool, tip => tip.Object.ActiveSelf);
    }
}
