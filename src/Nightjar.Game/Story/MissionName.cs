namespace Nightjar.Game.Story;

/// <summary>The chapters. A member also names its chapter's template, packages and save files.</summary>
public enum MissionName
{
    Mission1 = 0,
    Mission2 = 1,
    Mission3 = 2,
    Mission4 = 3,
    Mission5 = 4,
    Mission6 = 5,
    Mission7 = 6,
    Mission8 = 7,
    Mission9 = 8,
    Mission10 = 9,
}
