/*
 * Names the network states a transport reports; HttpTransport never gives ViaCarrierDataNetwork.
 */
namespace Tamo.Platform;

public enum Reachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}
