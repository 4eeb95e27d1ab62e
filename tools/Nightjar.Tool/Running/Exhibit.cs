using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tool.Running;

internal static class Exhibit
{
    /// <summary>Puts a template on the screen of a running game, a window by opening it as the game would.</summary>
    public static Element Show(Template template, World world)
    {
        if (Enum.TryParse<WindowName>(template.Name, out var window))
            return WindowManager.Instance.OpenWindow<WindowBase>(window).Element;

        // The start-up has made some templates already, and a second copy would fight with the first.
        var rootName = Path.GetFileName(template.Name);
        return world.Root.SelfAndDescendants().OfType<Element>().FirstOrDefault(element => element.Name == rootName)
            ?? template.Instantiate(world, UIRoot.Instance.m_MissionPanel);
    }
}
