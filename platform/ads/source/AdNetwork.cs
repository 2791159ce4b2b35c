/*
 * Names the networks, so orders and rules can tell them apart.
 */
namespace Tazzle.Platform;

public enum AdNetwork
{
    Admob,
    Max,
    Yandex,
}
