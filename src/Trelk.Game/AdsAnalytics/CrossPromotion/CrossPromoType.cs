/*
 * Names the promotion types; JSON stores them by name, so renaming breaks stored data.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Trelk.Game.AdsAnalytics.CrossPromotion;

[JsonConverter(typeof(StringEnumConverter))]
public enum CrossPromoType
{
    Game1,
    Game2,
    Game3,
    Game4,
}
