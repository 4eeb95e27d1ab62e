/*
 * Lets callers fade a Graphic or a Group through one opacity property.
 */
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

public interface IFadeable : ISceneObject
{
    float Alpha { get; set; }
}
