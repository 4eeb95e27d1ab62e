namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The lock-up.</summary>
public sealed class M1SuspectDiePanel : PanelOpenChatBase;
