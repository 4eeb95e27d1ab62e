/*
 * Gathers two opposite lists of mentions from the content: ids that something defines, through
 * Provided, and ids that something refers to, through AskedFor. Both walk the same sources and
 * template reports, so whoever compares them can match the two by kind and id. References in table
 * rows and template values are found by the attribute on the property that holds them, while those
 * in paragraphs, dialogue lines and portraits are spelled out by hand. Nothing is judged or
 * filtered for blanks here, so an unset field still yields a mention with an empty id.
 */
using System.Collections;
using System.Reflection;
using Nightjar.Engine.Templates;
using Nightjar.Game.Casework;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Pictures;
using Nightjar.Tool.Scripts;
using Nightjar.Tool.Tables;

namespace Nightjar.Tool.Check.Ids;

/// <summary>The ids that the content provides, and those that it asks for.</summary>
internal static class ContentIds
{
    /// <summary>
    /// Only pictures in the commtex package count as provided, so one that is packed elsewhere does
    /// not satisfy a picture id.
    /// </summary>
    public static IEnumerable<Mention> Provided(ContentSources sources, List<TemplateReport> templates) =>
    [
        .. sources.Paragraphs.Select(paragraph => new Mention(IdKind.Paragraph, paragraph.Key, paragraph.Value.Place)),
        .. sources.Texts.Values.Select(text => new Mention(IdKind.Text, text.Key, text.Place)),
        .. from picture in sources.Pictures
           where picture.File.Package == nameof(AssetBundleNames.commtex)
           select new Mention(IdKind.Picture, picture.Name, new Place(picture.File.Path)),
        .. sources.Rows.SelectMany(ProvidedBy),
        .. templates.SelectMany(report => report.Behaviours).SelectMany(made => made.Behaviour switch
        {
            // A panel is known by the name of its node, not by its class. A GuideStep provides one
            // guide for each entry of StepID, and they share the place of its tag.
            PanelBase panel => Each(IdKind.Panel, [panel.Node.Name], Place.Of(made.Tag)),
            GuideStep marker => Each(IdKind.Guide, marker.StepID, Place.Of(made.Tag)),
            _ => [],
        }),
    ];

    /// <summary>
    /// IdKind.Guess and IdKind.Role have no marking attribute, so InField can never find them. A
    /// new property that holds such an id must be given its own clause here or in AskedForBy, or a
    /// missing row will go unnoticed.
    /// </summary>
    public static IEnumerable<Mention> AskedFor(ContentSources sources, List<TemplateReport> templates) =>
    [
        .. sources.Paragraphs.Values.SelectMany(AskedForBy),
        .. sources.Lines.Where(line => GameDataManager.IsRealId(line.RoleId)).Select(line => new Mention(IdKind.Role, line.RoleId, line.Text.Place)),
        .. templates.SelectMany(report => report.Values).SelectMany(set => InField(set.Field, set.Value, Place.Of(set.Where))),
        .. sources.Rows.SelectMany(row => InRecord(row.Record, row.Place)),
        .. from row in sources.Rows
           from role in (row.Record as CaseBackItem)?.Roles ?? []
           select new Mention(IdKind.Picture, Portrait.HeadOf(role), row.Place),
    ];

    // Amy's key changes its scene a second time, under the key the game raises for her locker.
    private static IEnumerable<Mention> ProvidedBy(TableRow row) => row.Record switch
    {
        Clue when row.Id == AnalyzePanel.LockerKeyClue => [new(IdKind.Clue, row.Id, row.Place), new(IdKind.Clue, AnalyzePanel.LockerOpens, row.Place)],
        Clue => [new(IdKind.Clue, row.Id, row.Place)],
        GuessDataInfo => [new(IdKind.Guess, row.Id, row.Place)],
        RoleInfo => [new(IdKind.Role, row.Id, row.Place)],
        Reason => [new(IdKind.Reason, row.Id, row.Place)],
        _ => [],
    };

    /// <summary>
    /// GuessID and Call hold one id each and are wrapped in a list; left unset, they still make a
    /// mention, which IdCheck drops.
    /// </summary>
    private static IEnumerable<Mention> AskedForBy(Paragraph paragraph) =>
    [
        .. Each(IdKind.Role, paragraph.Row.RoleIds(), paragraph.Place),
        .. Each(IdKind.Guess, [paragraph.Row.GuessID], paragraph.Place),
        .. Each(IdKind.Clue, paragraph.Row.ClueIds(), paragraph.Place),
        .. Each(IdKind.Paragraph, [paragraph.Row.Call], paragraph.Place),
    ];

    /// <summary>
    /// Goes down into nested records, which keep the place of the outermost row. A list of strings
    /// would also match IEnumerable&lt;object&gt;, so it is excluded and reaches InField whole, as
    /// a list of ids.
    /// </summary>
    private static IEnumerable<Mention> InRecord(object record, Place place) =>
        record.GetType().GetProperties().SelectMany(field => field.GetValue(record) switch
        {
            IEnumerable<object> nested and not IEnumerable<string> => nested.SelectMany(each => InRecord(each, place)),
            var value => InField(field, value, place),
        });

    // A clue's description names two texts at once, joined by ";": what it is, and whom to ask about it.
    private static IEnumerable<Mention> InField(PropertyInfo field, object? value, Place place) =>
        IdKind.All.Where(kind => kind.Mark is not null && field.IsDefined(kind.Mark))
            .SelectMany(kind => Each(kind, value is IList list ? list.Cast<string>() : $"{value}".Split(';'), place));

    private static IEnumerable<Mention> Each(IdKind kind, IEnumerable<string> ids, Place place) => ids.Select(id => new Mention(kind, id, place));
}
