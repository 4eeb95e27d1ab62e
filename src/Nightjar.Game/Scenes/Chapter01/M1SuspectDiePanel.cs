namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The lock-up where Col was found. Everything it does is in its template.</summary>
public sealed class M1SuspectDiePanel : PanelOpenChatBase;
