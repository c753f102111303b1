namespace MakeoverAtelier.Remote;

/// <summary>Opens a checked web address in the player's browser or store (the desktop's opener; tests record it).</summary>
public interface IStoreOpener
{
    /// <summary>Opens the address; returns at once. A failure to start the opener throws.</summary>
    void Open(Uri address);
}
