namespace Quorlix.Tutorial;

/// <summary>The tutorial from start to end: two drills, five panels and five plays.</summary>
public enum TutorialStep
{
    MoveDrill = 1,
    WhitePanel,
    OneWhite,

    /// <summary>Meant to be lost: it is what makes the line worth learning.</summary>
    TwoWhitesWithoutLine,

    LinePanel,
    LineDrill,
    TwoWhites,
    ReloadPanel,
    OneLastThing,
    BlackPanel,
    OneBlack,
    TwoBlacks,
}
