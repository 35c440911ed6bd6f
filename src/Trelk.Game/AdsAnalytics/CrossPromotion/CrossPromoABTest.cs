/*
 * Holds the remote keys for each promotion type; CrossPlayLink handles a missing entry.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.AdsAnalytics.CrossPromotion;

public sealed class CrossPromoABTest : ConfigBase
{
    public Dictionary<CrossPromoType, CrossPromoConfig> crossPromoConfigs = [];
}
