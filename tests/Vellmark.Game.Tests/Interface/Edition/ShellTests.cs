/*
 * Drives the menu manager and the canvas manager together and checks which panel or pop-ups are
 * open and which frame holds the keys. Both tests begin with Shell, which maps menu types to two
 * templates: Plain has no UIFrame, Framed has one. The name in a list therefore tells which menu
 * was opened, and FrameInCharge tells whether it took the keys.
 */
using static Vellmark.Edition.Services.GameMenuManager;

namespace Vellmark.Game.Tests.Interface;

/// <summary>The shell's canvas: one panel at a time, pop-ups over it, and each closing hands the keys back.</summary>
public sealed class ShellTests
{
    private static readonly Template Plain = new("Plain", root => root.Add<PanelController>());
    private static readonly Template Framed = new("Framed", root => root.Add<PanelController>().Object.Add<UIFrame>());

    [Fact]
    public void A_later_panel_with_a_shorter_delay_opens_first_and_gives_way_to_the_earlier()
    {
        using var game = Shell();
        var menus = GameMenuManager.Instance;
        // The longer delay is asked for first: Plain is up after two steps, and Framed replaces it
        // once the two seconds have passed.
        menus.ShowPanel(PanelMenuType.MainGame_Panel, 2f);
        menus.ShowPanel(PanelMenuType.LobbyList_Panel, 0f);
        game.Step(2);
        var canvas = GameCanvasManager.Instance;
        Assert.Equal(["Plain"], Names(canvas.panelList));

        game.Run(2.5f);
        Assert.Equal(["Framed"], Names(canvas.panelList));
        // The replaced panel must be gone from the scene as well as from the list.
        Assert.DoesNotContain(Scenes.FindAll<PanelController>(), panel => panel.Object.Name == "Plain");
        Assert.Same(canvas.panelList[0].Get<UIFrame>(), UIFrameManager.FrameInCharge);
    }

    [Fact]
    public void Pop_ups_pile_up_over_the_panel_until_the_next_panel_and_each_hands_the_keys_down()
    {
        using var game = Shell();
        var (menus, canvas) = (GameMenuManager.Instance, GameCanvasManager.Instance);
        canvas.LoadGameObject(Framed);
        menus.ShowPopup(PopupMenuType.ShopUI_Popup);
        menus.ShowPopup(PopupMenuType.ShopUI_Popup);
        // Shell gives this type no page, so three calls leave only two pop-ups.
        menus.ShowPopup(PopupMenuType.CreateLobby_Popup);
        game.Step(2);
        Assert.Equal(["Framed", "Framed"], Names(canvas.popupList));
        Assert.Same(canvas.popupList[1].Get<UIFrame>(), UIFrameManager.FrameInCharge);

        canvas.popupList[1].Hide();
        game.Step(2);
        Assert.Same(canvas.popupList[0].Get<UIFrame>(), UIFrameManager.FrameInCharge);

        // The home panel is Plain, which has no frame, so nobody holds the keys afterwards.
        canvas.BackHome();
        game.Step(2);
        Assert.Empty(canvas.popupList);
        Assert.Equal(["Plain"], Names(canvas.panelList));
        Assert.Null(UIFrameManager.FrameInCharge);
        Assert.False(UIFrameManager.AsideFrameHoldsPlayer);
    }

    private static TestGame Shell()
    {
        var game = new TestGame();
        Launch.Managers();
        game.Step(2);
        var shell = Scenes.Active.Add("Shell");
        shell.Add(new ScreenCanvas());
        shell.Add(new GameCanvasManager { homePanel = Plain });
        shell.Add(
            new GameMenuManager
            {
                panelMenuPages = [new(PanelMenuType.MainGame_Panel, Framed), new(PanelMenuType.LobbyList_Panel, Plain)],
                popupMenuPages = [new(PopupMenuType.ShopUI_Popup, Framed)],
            }
        );
        game.Step();
        return game;
    }

    /// <summary>
    /// Entries equal to null are passed over, so only panels that still exist are named.
    /// </summary>
    private static List<string> Names(List<PanelController> open) =>
        [.. open.Where(panel => panel != null).Select(panel => panel.Object.Name)];
}
