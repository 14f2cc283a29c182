namespace Vellmark.Playtest;

/// <summary>How the autoplayer spends its days and nights.</summary>
public enum PlayStyle
{
    /// <summary>Builds, commands and fights.</summary>
    Good,

    /// <summary>
    /// Plays as somebody fresh from the tutorial: houses and the defences nearest the castle, the first branch on offer,
    /// and the hero in the fight; it never leads the army.
    /// </summary>
    Newcomer,

    /// <summary>
    /// Plays the tutorial as a person does, on what the screen shows, late and slowly; see <see cref="Playtest.Person"/>.
    /// </summary>
    Person,

    /// <summary>Builds the castle and whatever pays, and never fights.</summary>
    Economy,

    /// <summary>Builds the castle, calls each night, and never fights.</summary>
    Idle,
}
