/*
 * Builds the popup that offers gold for an advertisement. The popup component is created first and
 * receives the watch button, that button's label and the countdown label as they are made. The
 * line on remaining advertisements belongs to a separate AdsRemainingTools on the same frame.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The offer of gold for watching an advertisement, with the seconds it has left.</summary>
public static class GoldForAdPrompt
{
    public static readonly Template Template = new("Gold for an Ad", Build);

    private static SceneObject Build()
    {
        var popup = new GameTipAds_Popup();
        // Made without a term, because the popup holds the label and supplies the text itself.
        var watch = Clickable(MenuButton(null).Named("Watch"), out popup.adsButton);
        popup.adsButtonText = watch.Part<Label>();
        var dialog = Dialog(
            "Ads/Gold Heading",
            Icon(Icons.Coin, 96f),
            Body("Ads/Gold Notice").Width(600f).Align(Anchor.Centre),
            Row(
                    Icon(Icons.Play, 24f).Tint(Theme.Muted),
                    Number(Theme.BodySize).Says("10").Tint(Theme.Muted).As(out Label countdown)
                )
                .Gap(8f),
            watch,
            Caption().With(new LocalizedString()).As(out Label remaining),
            MenuButton("Ads/No Thanks", popup.Hide)
        );
        // The label starts at "10" merely as text; from here on the popup has it to write to.
        popup.countdownText = countdown;
        return Frame("Gold for an Ad", new UIFrame(), dialog)
            .With(popup)
            .With(new ClosesOnCancel { close = popup.Hide })
            .With(new AdsRemainingTools { Ads_CostText = remaining });
    }
}
