namespace Trelk.Services.Links;

public sealed class LocalLinks(ServiceConditions conditions) : ILinks
{
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not a web address.");
            return false;
        }

        return conditions.Browser?.Invoke(page) ?? false;
    }
}
