namespace Vellmark.Dev.Shots;

/// <summary>The tutorial's lessons, each as the pupil first comes to it.</summary>
public static class TutorialShots
{
    public static readonly Shot[] Lessons =
    [
        At("ride", "move"),
        At("targets", () => TagManager.instance.CountObjectsWithTag(ETag.PracticeTargets) == 4),
        At("gallop", "sprintA"),
        At("castle", "build"),
        At("call", "callNight"),
        At("stab", "attack"),
        At("houses", "buildHousesA"),
        At("towers", "buildDefenses"),
        At("choice", "chooseAnUpgrade"),
        At("free", "upToYouNow"),
        At("hut", "buildBarracks"),
        At("command", "unitCommandC"),
        At("lock", "lockTarget"),
    ];

    private static Shot At(string name, string lesson) => At(name, () => Pupil.Lesson == lesson);

    private static Shot At(string name, Func<bool> reached) =>
        Shot.In(
            $"tutorial-{name}",
            () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
            match =>
            {
                var arrived = false;
                new Pupil(match) { StopWhen = () => arrived |= reached() }.Play();
                match.Run(0.6f);
            }
        );
}
