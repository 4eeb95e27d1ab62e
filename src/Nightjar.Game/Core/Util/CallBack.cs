/*
 * Gives a callback type with one argument and no result, contravariant so that a handler for a
 * base class also fits.
 */
namespace Nightjar.Game.Core.Util;

public delegate void CallBack<in T>(T argument);
