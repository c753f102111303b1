namespace MakeoverAtelier.Remote;

/// <summary>Which addresses the game may fetch: HTTPS anywhere, plain HTTP only to this machine (loopback).</summary>
public static class RemoteAddress
{
    /// <summary>Longest address accepted.</summary>
    public const int MaxLength = 2048;

    /// <summary>Checks an address for a GET; false with the reason when it may not be fetched.</summary>
    public static bool TryMake(string? address, out Uri uri, out string why)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address))
        {
            why = "empty address";
            return false;
        }
        if (address.Length > MaxLength || HasControl(address))
        {
            why = "malformed address";
            return false;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || string.IsNullOrEmpty(parsed.Host))
        {
            why = $"not an absolute web address: \"{address}\"";
            return false;
        }
        if (parsed.Scheme == Uri.UriSchemeHttps || (parsed.Scheme == Uri.UriSchemeHttp && parsed.IsLoopback))
        {
            uri = parsed;
            why = "";
            return true;
        }
        why = parsed.Scheme == Uri.UriSchemeHttp
            ? $"plain HTTP is only used for this machine, not \"{parsed.Host}\": {address}"
            : $"scheme \"{parsed.Scheme}\" not fetched: {address}";
        return false;
    }

    /// <summary>
    /// Reads the host setting ("https://host[:port][/prefix]", or plain HTTP to a loopback address) into the base the
    /// fixed paths are appended to (no trailing slash); false with the reason for anything else.
    /// </summary>
    public static bool TryHost(string? setting, out string baseUrl, out string why)
    {
        baseUrl = "";
        if (!TryMake(setting?.Trim(), out var uri, out why))
        {
            return false;
        }
        if (!string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment) || !string.IsNullOrEmpty(uri.UserInfo))
        {
            why = $"the host may not carry a query, fragment or user name: {setting}";
            return false;
        }
        baseUrl = uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return true;
    }

    /// <summary>True when the text holds a control or formatting character (line breaks, escapes, bidirectional marks).</summary>
    public static bool HasControl(string text)
    {
        foreach (var c in text)
        {
            if (char.IsControl(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format)
            {
                return true;
            }
        }
        return false;
    }
}
