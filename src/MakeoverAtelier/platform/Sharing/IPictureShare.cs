namespace MakeoverAtelier.Platform;

/// <summary>What a share did: the file written (when it got that far) and the error of the step that failed, if any.</summary>
public readonly record struct ShareResult(string? File, string? Error)
{
    /// <summary>True when the picture was written and handed to the desktop.</summary>
    public bool Ok => Error == null;
}

/// <summary>Hands a picture to the player's desktop: keeps it as a new file and asks the desktop to show it.</summary>
public interface IPictureShare
{
    /// <summary>Writes the PNG bytes as a new file and opens it; never throws, a failed step comes back as the error.</summary>
    ShareResult Share(byte[] png);
}
