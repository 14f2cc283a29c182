namespace Vellmark.Game.Tests.Interface;

/// <summary>The edition's shop, reached from the home panel and worked with one device alone.</summary>
public sealed class ShopScreenTests
{
    public static readonly TheoryData<DeviceKind> Devices = [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Gems_are_traded_and_an_advertisement_is_watched_in_the_shop(DeviceKind device)
    {
        using var game = new TestGame();
        var hands = new Hands(game, device);
        Launch.Edition();
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 20
            )
        );

        hands.Choose("Shop/Title");
        Assert.NotNull(game.FrameInCharge!.Object.Find<ShopUI_Popup>());
        hands.Choose("com.wrenlo.pay100");
        Assert.True(TopCanvasManager.Instance.Popup_Tip.ActiveSelf);
        TopCanvasManager.Instance.ClickPopupOkHandler();
        Assert.Equal((290, 200), (GameDataStatic.Gem, GameDataStatic.Energy));

        hands.Choose("com.wrenlo.pay2");
        game.Run(LocalAds.PlaySeconds + 1.5f);
        Assert.Equal((295, 4), (GameDataStatic.Gem, AdsManager.Instance.GetRemainAdCount()));

        hands.Choose("Menu/Back");
        game.Step(2);
        Assert.Empty(Scenes.FindAll<ShopUI_Popup>());
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        Assert.Empty(game.TakeErrors());
    }
}
