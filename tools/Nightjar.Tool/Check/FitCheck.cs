using System.Xml.Linq;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting.Headless;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Engine.Ui;
using Nightjar.Game.Casework;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Util;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Check;

/// <summary>Shows every template in the running game, in every language and state, and reports the labels that overflow and the errors logged.</summary>
internal static class FitCheck
{
    public static void Run(ContentSources sources, ContentFolders folders, Problems problems) => Parallel.ForEach(ContentLanguage.All, language =>
    {
        using var run = QuietStart.Start(HeadlessPlatform.Create(folders.Output) with { SystemLanguage = language.Language }, ShippedSettings.Read());
        foreach (var (file, source) in sources.Templates)
        {
            run.Logged.Clear();
            var root = Exhibit.Show(run.World.Packages.Open(file.Package!)!.Load<Template>(file.Name)!, run.World);
            foreach (var enterState in ScreenStates.Of(root).Prepend(() => FillHiddenLabels(root)))
            {
                enterState();
                run.Step();
                Measure(root, source, language, problems);
            }

            if (root.Get<Window_Chat>() is { } chat)
                MeasureScript(chat.m_ContentText, sources, language, problems);

            foreach (var (box, texts) in FilledLabels(root, sources))
                MeasureTexts(box, texts, language, problems);

            foreach (var (_, error) in run.Logged.Where(line => line.Severity == Severity.Error))
                problems.Add(Place.Of(source), $"Showing this logs an error: {error}");
        }
    });

    private static void FillHiddenLabels(Element root)
    {
        foreach (var behaviour in root.SelfAndDescendants().SelectMany(node => node.Behaviours))
        {
            (behaviour as LanguageText)?.Refresh();
            (behaviour as Layout)?.Arrange();
        }
    }

    // A dialogue line may shrink a little to fit, but one much smaller than the lines around it looks like a fault.
    private const float MostShrink = 4;

    private static void MeasureScript(Label box, ContentSources sources, ContentLanguage language, Problems problems)
    {
        foreach (var (text, place) in sources.Lines.Select(line => line.Text.Versions[language]))
        {
            box.Text = text;
            if (box.Overflows)
                problems.Add(place, $"In {language.Code}, this does not fit the dialogue box; shorten it, or make two lines of it.");
            else if (box.Layout.FontSize < box.FontSize - MostShrink)
                problems.Add(place, $"In {language.Code}, this line shrinks to size {box.Layout.FontSize} to fit the dialogue box, and reads as a slip among its neighbours; make two lines of it.");
        }
    }

    // The boards and pop-ups of the casework show a hypothesis's or a reason's description, set at run time from its row; a summary
    // that runs past its box slides under the buttons below it, so each is measured against every text that can land in it.
    private static IEnumerable<(Label Box, IEnumerable<(string Key, Place Place)> Texts)> FilledLabels(Element root, ContentSources sources)
    {
        var hypotheses = sources.Rows.Where(row => row.Record is GuessDataInfo).Select(row => (((GuessDataInfo)row.Record).GuessDescription, row.Place));
        var reasons = sources.Rows.Where(row => row.Record is Reason).Select(row => (((Reason)row.Record).DescribeID, row.Place));
        foreach (var behaviour in root.SelfAndDescendants().SelectMany(node => node.Behaviours))
        {
            switch (behaviour)
            {
                case GuessReasonPanel board: yield return (board.m_DesText, hypotheses.Concat(reasons)); break;
                case ReasonSelPop chooser: yield return (chooser.m_DesText, reasons); break;
                case GuessInfoPop info: yield return (info.m_DesText, hypotheses); break;
                case GuessItemPop item: yield return (item.m_DesText, hypotheses); break;
            }
        }
    }

    private static void MeasureTexts(Label box, IEnumerable<(string Key, Place Place)> texts, ContentLanguage language, Problems problems)
    {
        foreach (var (key, place) in texts.Where(text => text.Key.Length > 0))
        {
            box.SetText(key);
            if (box.Overflows)
                problems.Add(place, $"In {language.Code}, the text {key} does not fit '{box.Element.Name}' even at size {box.Layout.FontSize}; shorten it.");
        }
    }

    private static void Measure(Element element, XElement source, ContentLanguage language, Problems problems)
    {
        if (element.Get<Label>() is { Text.Length: > 0, Overflows: true } label)
            problems.Add(Place.Of(source), $"In {language.Code}, \"{label.Text.ReplaceLineEndings(" ")}\" does not fit '{element.Name}' even at size {label.Layout.FontSize}.");

        // What the game has added while running comes from another template, and is measured with that one.
        foreach (var child in element.Children)
        {
            if (source.Follow([child.Name]) is { } childSource)
                Measure(child, childSource, language, problems);
        }
    }
}
