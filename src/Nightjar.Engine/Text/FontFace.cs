/*
 * Serif puts serif families ahead of the sans ones, which follow either way.
 */
namespace Nightjar.Engine.Text;

public enum FontFace
{
    Sans,
    Serif,
}
