/*
 * Tells callers through one flag whether the network can be reached.
 */
namespace Nightjar.Engine.Platform;

public interface IReachability
{
    bool IsReachable { get; }
}
