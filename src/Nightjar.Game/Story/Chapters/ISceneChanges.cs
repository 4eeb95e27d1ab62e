/*
 * Sets the listed pictures and elements to fixed states, so saved progress can be replayed on a
 * freshly loaded scene. Apply runs through the six lists and ends in Switch, which the lock panels
 * also call directly with two arrays of their own.
 */
namespace Nightjar.Game.Story;

/// <summary>How a scene looks different once something has been done. Applying it again changes nothing more.</summary>
public interface ISceneChanges
{
    Picture[] m_RayCastTrueImages { get; }

    Picture[] m_RayCastFalseImages { get; }

    Picture[] m_InVisiableImages { get; }

    Picture[] m_VisiableImages { get; }

    Element[] m_ObjActiveTrue { get; }

    Element[] m_ObjActiveFalse { get; }
}

public static class SceneChanges
{
    public static void Apply(this ISceneChanges changes)
    {
        Array.ForEach(changes.m_RayCastTrueImages, picture => picture.TakesTaps = true);
        // Runs after the true list, so a picture in both ends up refusing taps.
        Array.ForEach(changes.m_RayCastFalseImages, picture => picture.TakesTaps = false);
        Array.ForEach(changes.m_InVisiableImages, picture => picture.InVisiable());
        Array.ForEach(changes.m_VisiableImages, picture => picture.Visiable());
        Switch(changes.m_ObjActiveTrue, changes.m_ObjActiveFalse);
    }

    public static void Switch(Element[] on, Element[] off)
    {
        Array.ForEach(on, element => element.Active = true);
        // Off comes last: an element in both arrays ends inactive.
        Array.ForEach(off, element => element.Active = false);
    }
}
