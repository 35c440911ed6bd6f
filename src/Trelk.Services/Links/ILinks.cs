namespace Trelk.Services.Links;

public interface ILinks
{
    /// <summary>Shows a web page in the player's browser. Any other kind of address is refused, with a warning.</summary>
    bool Open(string address);
}
