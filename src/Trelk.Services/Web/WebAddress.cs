using System.Diagnostics.CodeAnalysis;

namespace Trelk.Services.Web;

/// <summary>The one rule for what the game may open or fetch: absolute http and https addresses, nothing else.</summary>
public static class WebAddress
{
    public static bool TryParse(string address, [NotNullWhen(true)] out Uri? page) =>
        Uri.TryCreate(address, UriKind.Absolute, out page) && page.Scheme is ("http" or "https");
}
