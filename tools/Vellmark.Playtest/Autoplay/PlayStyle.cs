namespace Vellmark.Playtest;

/// <summary>How the autoplayer spends its days and nights.</summary>
public enum PlayStyle
{
    /// <summary>Builds, commands and fights.</summary>
    Good,

    /// <summary>Builds the castle and whatever pays, and never fights.</summary>
    Economy,

    /// <summary>Builds the castle, calls each night, and never fights.</summary>
    Idle,
}
