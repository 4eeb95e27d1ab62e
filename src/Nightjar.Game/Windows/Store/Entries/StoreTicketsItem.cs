namespace Nightjar.Game.Windows.Store;

/// <summary>An entry of the tickets tab.</summary>
public sealed class StoreTicketsItem : StoreItemBase
{
    public override void Open()
    {
        base.Open();
        ShowCatalogueAmount("130");
    }

    protected override void Grant(int amount)
    {
        Data.Tickets += amount;
        Window_CW.OpenWindow().ShowGetTicket(amount);
    }
}
