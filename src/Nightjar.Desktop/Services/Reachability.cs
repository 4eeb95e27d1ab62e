using System.Net.NetworkInformation;
using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

/// <summary>The game needs no network, so the machine is only asked when the settings insist.</summary>
internal sealed class Reachability(bool requireNetwork) : IReachability
{
    public bool IsReachable => !requireNetwork || NetworkInterface.GetIsNetworkAvailable();
}
