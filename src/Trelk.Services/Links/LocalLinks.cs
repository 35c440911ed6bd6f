/*
 * Checks an address by the WebAddress rule and hands the page to the browser function in the
 * conditions; without one it answers false.
 */
using Trelk.Services.Web;

namespace Trelk.Services.Links;

public sealed class LocalLinks(ServiceConditions conditions) : ILinks
{
    public bool Open(string address)
    {
        if (!WebAddress.TryParse(address, out var page))
        {
            Log.Warning($"'{address}' is not a web address.");
            return false;
        }

        return conditions.Browser?.Invoke(page) ?? false;
    }
}
