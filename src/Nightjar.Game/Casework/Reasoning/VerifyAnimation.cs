namespace Nightjar.Game.Casework;

/// <summary>The bar that runs while a hypothesis is being verified.</summary>
public sealed class VerifyAnimation : Behaviour
{
    public void Init() => Node.Active = false;
}
