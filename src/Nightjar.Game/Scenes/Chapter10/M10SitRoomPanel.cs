namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The lamplit living room, where the four wait in their coats and the bookshelf of logs hides the stair down.</summary>
public sealed class M10SitRoomPanel : M10PanelBase;
