namespace Nightjar.Game.Core.Events;

public enum NotificationName
{
    RefreshClueItem = 0,
    RefreshGlod = 1,
    RefreshHP = 2,
    RefreshTipNum = 3,
    RefreshTicketNum = 4,
    RefreshAnalyzeQueue = 5,
    RefreshRedIcon = 6,
    PauseAnalyze = 7,
    ResumeAnalyze = 8,
    RefreshLanguage = 9,
    RefreshGetClue = 10,
    RefreshGiftAll = 12,
    CoseGuessReason = 13,

    // Clues that a paragraph grants, which the chapter's scenes do not watch for but an open clue list must show.
    CluesGranted = 14,
}
