/*
 * Checks how names written in a template are resolved: references to elements, the calls of an
 * event, and references inside a copy. Each test builds a small tree and compares what the probes
 * ended up pointing to or heard.
 */
namespace Nightjar.Tests.Engine.Templates;

public sealed class TemplateTests : Stage
{
    [Fact]
    public void A_reference_finds_the_nearest_element_of_that_name()
    {
        var root = Build("""
            <Probe Other="right/Text">
              <Probe Name="left" Other="Text"><Element Name="Text"/></Probe>
              <Probe Name="right" Other="left"><Element Name="Text"/></Probe>
            </Probe>
            """);

        // A path works downwards from the probe. "Text" finds the probe's own child first, and
        // "left", which is not below its probe, is found beside it.
        Assert.Same(root.Find("right/Text"), root.Require<Probe>().Other);
        Assert.Same(root.Find("left/Text"), root.Require("left").Require<Probe>().Other);
        Assert.Same(root.Find("left"), root.Require("right").Require<Probe>().Other);
    }

    [Fact]
    public void An_event_makes_its_calls_in_order()
    {
        // Semicolons part the calls, and a comma stays in the argument. A bare Note goes to the
        // probe further up, and the dot means the button's own element.
        var root = Build("""
            <Probe Name="root">
              <Picture Name="button" Size="50"><Button OnClick="other.Note(first); Note(second, with a comma); show other; hide ."/></Picture>
              <Probe Name="other" Active="false"/>
            </Probe>
            """);

        Run.Click(At(0, 0));

        Assert.Equal("other first, root second, with a comma", Probe.Take());
        Assert.Equal([false, true], root.Children.Select(child => child.Active));
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_to_the_originals_surroundings()
    {
        var root = Build("""
            <Element Name="root">
              <Probe Name="row" Other="cell"><Probe Name="cell" Other="outside"/></Probe>
              <Element Name="outside"/>
            </Element>
            """);
        root.Require("row").Position = new Vector2(7, 9);

        var copy = root.Require("row").Copy(root);

        // The copy's reference must lead to its own cell, not to the cell it was copied from.
        Assert.Same(copy.Children[0], copy.Require<Probe>().Other);
        Assert.Same(root.Find("outside"), copy.Children[0].Require<Probe>().Other);
        Assert.Equal((new Vector2(7, 9), 2), (copy.Position, copy.SiblingIndex));
    }
}
