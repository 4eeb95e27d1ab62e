/*
 * Labels log lines for receivers; the numbers are no scale of gravity, as Error is 0 and Log is 3.
 */
namespace Nightjar.Engine.Diagnostics;

public enum Severity
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
