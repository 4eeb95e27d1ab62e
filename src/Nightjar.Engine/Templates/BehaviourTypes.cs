/*
 * Finds behaviour classes by their simple, case-sensitive name. Two eligible classes with the same
 * name, even in different namespaces or assemblies, make the constructor throw.
 */
using System.Reflection;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Templates;

/// <summary>The behaviours that templates can name.</summary>
internal sealed class BehaviourTypes(IEnumerable<Assembly> gameAssemblies)
{
    private readonly Dictionary<string, Type> byName = gameAssemblies.Append(typeof(Behaviour).Assembly)
        .SelectMany(assembly => assembly.ExportedTypes)
        .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract && !type.IsNested)
        .ToDictionary(type => type.Name);

    public Behaviour? Create(string name) => byName.TryGetValue(name, out var type) ? (Behaviour)Activator.CreateInstance(type)! : null;
}
