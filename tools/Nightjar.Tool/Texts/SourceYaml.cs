/*
 * Opens a YAML file for a caller's reading function and turns a YamlException into a problem at
 * its line.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Nightjar.Tool.Texts;

internal static class SourceYaml
{
    /// <summary>The file's top node; null when it is empty or broken.</summary>
    public static YamlNode? Load(string file, Problems problems) => Read(file, problems, parser =>
    {
        var yaml = new YamlStream();
        yaml.Load(parser);
        return yaml.Documents.FirstOrDefault()?.RootNode;
    });

    /// <summary>
    /// The reader closes on return, so the function must finish with the parser and not hand back a
    /// lazy sequence that still needs it.
    /// </summary>
    public static T? Read<T>(string file, Problems problems, Func<IParser, T> read)
    {
        try
        {
            using var reader = File.OpenText(file);
            return read(new Parser(reader));
        }
        catch (YamlException exception)
        {
            problems.Add(new Place(file, exception.Start.Line), exception.GetBaseException().Message);
            return default;
        }
    }
}
