/*
 * Selects the font families tried and the rules for breaking lines.
 */
namespace Nightjar.Engine.Text;

public enum TextLanguage
{
    English,
    Chinese,
    Japanese,
}
