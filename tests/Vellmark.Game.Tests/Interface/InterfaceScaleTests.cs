/*
 * Checks which displays follow the interface size at once and which take it only when shown. A
 * smaller factor means a larger interface, so 0.8 gives a sign scaled by 1.2. The tests set the
 * factor through SettingsManager, read scales and spacing, then hide and show the display to see
 * it adjust.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class InterfaceScaleTests
{
    [Theory]
    [InlineData(1.2f, 0.8f, 0f)]
    [InlineData(1f, 1f, 5f)]
    [InlineData(0.8f, 1.2f, 10f)]
    public void Displays_in_the_landscape_follow_the_interface_size_and_a_column_takes_it_when_shown(
        float factor,
        float worldScale,
        float spacing
    )
    {
        using var match = TestMatch.OnField();
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(factor);
        var sign = Scenes.Active.Add("Sign");
        sign.Add<UIScaleHandlerWorld>();
        var column = Scenes.Active.Add("Column");
        column.Add<UIRect>();
        var layout = column.Add(new ColumnLayout());
        // Factor 1 lies midway between minScale and maxScale, so it gives half of the 0 to 10
        // spacing, which is 5.
        column.Add(
            new AdjustLayoutGroupSpacingBasedOnUIScale
            {
                minSpacing = 0f,
                maxSpacing = 10f,
                minScale = 50f,
                maxScale = 150f,
            }
        );
        match.Run(0.1f);
        Assert.Equal(worldScale, sign.LocalScale.X, 3);
        Assert.Equal(spacing, layout.Spacing, 3);

        // The sign follows a change at once; the column only when it is shown again.
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(1f);
        Assert.Equal(1f, sign.LocalScale.X, 3);
        Assert.Equal(spacing, layout.Spacing, 3);
        // Switching the column off and on is what makes it read the size again.
        column.SetActive(false);
        column.SetActive(true);
        Assert.Equal(5f, layout.Spacing, 3);
    }

    [Fact]
    public void The_pause_menu_gives_a_little_at_the_largest_size_from_the_next_time_it_opens()
    {
        using var match = TestMatch.OnField();
        // The menu is still closed here, so inactive objects must be searched too.
        var menu = Scenes.FindAll<AdjustSizeAndPositionBasedOnUIScale>(includeInactive: true).Single().Object;
        match.Tap(Actions.PauseMenu);
        Assert.Equal(1f, menu.LocalScale.X, 3);

        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
        // The open menu keeps its size; the 0.9 appears after it is closed and opened again.
        Assert.Equal(1f, menu.LocalScale.X, 3);
        UIFrameManager.instance.CloseActiveFrame();
        match.Run(0.5f);
        match.Tap(Actions.PauseMenu);
        Assert.Equal(0.9f, menu.LocalScale.X, 3);
        match.Click("Menu/Resume");
        Assert.Null(match.OpenFrame);
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(1f);
    }
}
