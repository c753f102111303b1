namespace MakeoverAtelier.Remote;

/// <summary>Which store links may be opened: an absolute http or https address with a host, nothing else.</summary>
public static class StoreLink
{
    /// <summary>The address to open, or false with the reason it is refused.</summary>
    public static bool TryParse(string? link, out Uri address, out string why)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(link))
        {
            why = "empty link";
            return false;
        }
        if (link.Length > RemoteAddress.MaxLength || RemoteAddress.HasControl(link))
        {
            why = "the link holds control characters or is too long";
            return false;
        }
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host) || !link.Contains("://", StringComparison.Ordinal))
        {
            why = $"not an absolute web address: \"{link}\"";
            return false;
        }
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
        {
            why = $"scheme \"{uri.Scheme}\" is not opened: \"{link}\"";
            return false;
        }
        address = uri;
        why = "";
        return true;
    }
}
