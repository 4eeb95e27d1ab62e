using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Rendering;

/// <summary>The values of a graphic's effect, by name. One that was never set reads as zero.</summary>
public sealed class Material(ISceneObject owner) : ISceneObject
{
    private readonly Dictionary<string, Vector4> values = [];

    public World World => owner.World;

    public bool IsDestroyed => owner.IsDestroyed;

    public bool Has(string name) => values.ContainsKey(name);

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));
}
