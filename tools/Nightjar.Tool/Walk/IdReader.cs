using System.Collections.Concurrent;
using System.Reflection;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Tells which of the chapter's clues, reasons, hypotheses or people a spot shows, as a player tells it by its picture: from
/// what the spot, or the cell it sits in, was given to show.
/// </summary>
public sealed class IdReader(Casebook casebook)
{
    private const int CellDepth = 2;

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> CellHolders = new();

    public string? IdOf(Element element)
    {
        // A portrait or a hypothesis's picture is named by its id. A clue's is too, but so is a reason's, so those are not told apart by sight.
        if (element.Get<Picture>()?.Sprite?.Name is { } picture && (casebook.People.Contains(picture) || casebook.Hypotheses.Contains(picture)))
            return picture;

        Node? node = element;
        for (var depth = 0; depth <= CellDepth && node is not null; depth++, node = (node as Element)?.Parent)
        {
            // A window is no cell: what it is about at the moment, say the closing's question, is not what each of its buttons shows.
            // Nor is a chooser that lays out cells of its own: the card it last refused is not what its close button shows.
            if (depth > 0 && node.Behaviours.Any(behaviour => behaviour is WindowBase || HoldsCells(behaviour)))
                break;
            foreach (var behaviour in node.Behaviours)
            {
                if (Fields.GetOrAdd(behaviour.GetType(), Readable).Select(field => Shown(field.GetValue(behaviour))).FirstOrDefault(id => id is not null) is { } id)
                    return id;
            }
        }

        return null;
    }

    private static bool HoldsCells(Behaviour behaviour) => CellHolders.GetOrAdd(behaviour.GetType(), static type =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Any(field => field.PropertyType.IsArray && field.PropertyType.GetElementType()!.IsSubclassOf(typeof(Behaviour))));

    private string? Shown(object? value) => value switch
    {
        string id when casebook.Knows(id) => id,
        string => null,
        IEnumerable<string> ids => ids.FirstOrDefault(casebook.Knows),

        // A record that a cell shows, such as a hypothesis or a person, is known by its own id.
        { } record when record.GetType().Namespace?.StartsWith("Nightjar.Game.Data", StringComparison.Ordinal) == true =>
            Fields.GetOrAdd(record.GetType(), Readable).Where(field => field.PropertyType == typeof(string))
                .Select(field => field.GetValue(record) as string).FirstOrDefault(id => id is not null && casebook.Knows(id)),
        _ => null,
    };

    private static PropertyInfo[] Readable(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetIndexParameters().Length == 0 && field.DeclaringType?.Assembly != typeof(Behaviour).Assembly)
            .Where(field => field.PropertyType == typeof(string) || field.PropertyType == typeof(string[]) || field.PropertyType.Namespace?.StartsWith("Nightjar.Game.Data", StringComparison.Ordinal) == true),
    ];
}
