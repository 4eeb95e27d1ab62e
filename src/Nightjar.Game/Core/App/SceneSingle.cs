namespace Nightjar.Game.Core.App;

/// <summary>A behaviour of which the first scene has exactly one. It can be reached as soon as the scene is made.</summary>
public abstract class SceneSingle<T> : Behaviour where T : SceneSingle<T>
{
    public static T Instance => World.Current.Singles.Get<T>();

    protected override void OnCopied() => World.Singles.Set((T)this);
}
