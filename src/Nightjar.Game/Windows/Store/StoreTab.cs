namespace Nightjar.Game.Windows.Store;

public enum StoreTab
{
    Stamina = 0,
    Gold = 1,
    Tips = 2,
    Tickets = 3,
    Bundles = 4,
}
