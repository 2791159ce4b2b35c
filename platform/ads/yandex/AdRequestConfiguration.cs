/*
 * Carries the ad unit id that AppOpenAdLoader.LoadAd copies into its AdOrder.
 */
namespace Tazzle.Platform.Yandex;

public sealed record AdRequestConfiguration(string AdUnitId);
