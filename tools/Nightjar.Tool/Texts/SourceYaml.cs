using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Nightjar.Tool.Texts;

internal static class SourceYaml
{
    /// <summary>The file's top node; null when it is empty or broken.</summary>
    public static YamlNode? Load(string file, Problems problems)
    {
        try
        {
            var yaml = new YamlStream();
            using var reader = File.OpenText(file);
            yaml.Load(reader);
            return yaml.Documents.FirstOrDefault()?.RootNode;
        }
        catch (YamlException exception)
        {
            problems.Add(new Place(file, exception.Start.Line), exception.Message);
            return null;
        }
    }
}
