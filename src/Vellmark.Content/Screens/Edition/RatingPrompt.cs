/*
 * Builds a dialog whose stars and buttons all call one RateStar_Popup, which also gets the star
 * images and the two sprites, empty and filled, to show the choice with.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The one-time request for a rating: five stars to choose from, and the way to the store's review page.</summary>
public static class RatingPrompt
{
    public static readonly Template Template = new("Rating Prompt", Build);

    private static SceneObject Build()
    {
        var prompt = new RateStar_Popup { emptyStarSp = Icons.StarOutline, filledStarSp = Icons.Star };
        var stars = new List<Widget>();
        for (var i = 1; i <= 5; i++)
        {
            // A copy for each star: the handlers would otherwise share i, and after the loop every
            // star would report 6.
            var count = i;
            var star = IconButton(Icons.StarOutline, () => prompt.ClickStar(count)).Named($"Star {count}");
            // Added in rising order, so star 1 is at index 0 and star 5 at index 4.
            prompt.starList.Add((UIImage)star.Part<Plate>().emblem!);
            stars.Add(star);
        }
        var dialog = Dialog(
            "Rate/Heading",
            Body("Rate/Ask").Width(640f).Align(Anchor.Centre),
            Row(stars),
            Column(MenuButton("Rate/Rate", prompt.CLickRateUs), MenuButton("Rate/Not Now", prompt.CLickCancel))
        );
        return Frame("Rating", new UIFrame(), dialog).With(prompt).With(new ClosesOnCancel { close = prompt.Hide });
    }
}
