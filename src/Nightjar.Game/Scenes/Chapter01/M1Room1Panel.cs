namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The pawnshop.</summary>
public sealed class M1Room1Panel : PanelOpenChatBase;
