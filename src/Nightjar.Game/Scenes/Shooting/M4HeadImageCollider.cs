namespace Nightjar.Game.Scenes.Shooting;

/// <summary>What is to be hit: the area of its picture, which notes whether each sweeping line lies across it.</summary>
public sealed class M4HeadImageCollider : Behaviour
{
    public const string LineH = "ImageH", LineV = "ImageV";

    public bool IsImageHCollider { get; private set; }

    public bool IsImageVCollider { get; private set; }

    /// <summary>Both lines lie across it, so their crossing does.</summary>
    public bool IsShotOk() => IsImageHCollider && IsImageVCollider;

    public void Clear() => (IsImageHCollider, IsImageVCollider) = (false, false);

    protected override void OnCreated()
    {
        var area = Node.Require<TriggerArea>();
        area.Entered += other => Mark(other, true);
        area.Left += other => Mark(other, false);
    }

    private void Mark(TriggerArea other, bool isInside)
    {
        switch (other.Node.Name)
        {
            case LineH:
                IsImageHCollider = isInside;
                break;
            case LineV:
                IsImageVCollider = isInside;
                break;
            default:
                return;
        }

        Log.Info($"{Node.Name} {(isInside ? "enter" : "exit")} {other.Node.Name}");
    }
}
