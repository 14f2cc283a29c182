namespace Vellmark.Dev.Shots;

/// <summary>The tutorial's lessons, each as the pupil first comes to it.</summary>
public static class TutorialShots
{
    public static readonly Shot[] Lessons =
    [
        At("ride", "move"),
        At("gallop", "sprintA"),
        At("castle", "build"),
        At("call", "callNight"),
        At("stab", "attack"),
        At("houses", "buildHousesA", Daybreak),
        At("towers", "buildDefenses", Daybreak),
        At("choice", "howToUpgrade", match => match.Hold(Actions.Interact, seconds: 4, DeviceKind.Gamepad)),
        At("free", "upToYouNow", Daybreak),
        At("hut", "buildBarracks", Daybreak),
        At("command", "unitCommandC"),
        At("hold-german", "unitCommandG", InGerman),
        At("last-day", "lastDay", Daybreak),
        At("lock", "lockTarget"),
    ];

    private static void Daybreak(TestMatch match) => match.Run(6);

    private static void InGerman(TestMatch match)
    {
        match.Tap(Actions.PauseMenu);
        Localisation.CurrentLanguage = "Deutsch";
        match.Run(0.5f);
        match.Tap(Actions.PauseMenu);
    }

    private static Shot At(string name, string lesson, Action<TestMatch>? then = null) =>
        Shot.In(
            $"tutorial-{name}",
            () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
            match =>
            {
                if (!new Pupil(match).PlayUntil(lesson))
                    throw new InvalidOperationException($"The pupil never came to \"{lesson}\".");
                then?.Invoke(match);
                match.Run(0.6f);
            }
        );
}
