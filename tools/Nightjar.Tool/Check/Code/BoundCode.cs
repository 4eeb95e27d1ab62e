/*
 * Parses the given C# files and binds them with Roslyn, so that other checks can ask about types
 * and values instead of text. The constructor does the work in a fixed order: syntax trees,
 * references, Compilation, and then Operations, which needs the semantic models of Compilation. It
 * throws on the first invalid operation, so a finished instance contains none.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using Nightjar.Game.Core.App;

namespace Nightjar.Tool.Check.Code;

/// <summary>The game's sources as the compiler understands them.</summary>
internal sealed class BoundCode
{
    // The SDK adds these to every project.
    private const string ImplicitUsings = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;
        """;

    public BoundCode(IEnumerable<string> files)
    {
        var game = typeof(NightjarGame).Assembly;
        // AsOrdered keeps the trees in the order of the files despite the parallel parsing, and so
        // the operations too.
        var trees = files.AsParallel().AsOrdered().Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file)).ToList();
        // The assemblies that the running tool was started with serve as references. The game's
        // own is left out, because its types are compiled here from source and would otherwise
        // exist twice.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Where(library => library != game.Location);
        Compilation = CSharpCompilation.Create(
            game.GetName().Name,
            [.. trees, CSharpSyntaxTree.ParseText(ImplicitUsings)],
            libraries.Select(library => MetadataReference.CreateFromFile(library)));
        Operations = [.. trees.AsParallel().AsOrdered().SelectMany(OperationsIn)];

        // Carrying on would pass over whatever that code asks for.
        if (Operations.Find(operation => operation is IInvalidOperation) is { } invalid)
            throw new InvalidOperationException($"{PlaceOf(invalid)}: The check cannot compile '{invalid.Syntax}'.");
    }

    public Compilation Compilation { get; }

    /// <summary>Every statement and expression.</summary>
    public List<IOperation> Operations { get; }

    public static Place PlaceOf(IOperation operation) => PlaceOf(operation.Syntax.GetLocation());

    /// <summary>
    /// Roslyn counts lines from zero, a Place from one.
    /// </summary>
    public static Place PlaceOf(Location location) => new(location.SourceTree!.FilePath, location.GetLineSpan().StartLinePosition.Line + 1);

    private static bool HoldsCode(SyntaxNode node) =>
        node is BlockSyntax or ArrowExpressionClauseSyntax or EqualsValueClauseSyntax or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax;

    private IEnumerable<IOperation> OperationsIn(SyntaxTree tree)
    {
        var model = Compilation.GetSemanticModel(tree);
        // The descent stops at the outermost node that holds code, since its operation already
        // contains those of the blocks nested in it; going further would list them twice. A
        // constructor with a base call and a body gives two separate roots.
        return tree.GetRoot().DescendantNodes(node => !HoldsCode(node)).Where(HoldsCode).SelectMany(node => model.GetOperation(node).DescendantsAndSelf());
    }
}
