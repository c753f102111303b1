namespace MakeoverAtelier.Platform;

/// <summary>What a key of the stored settings holds: nothing, a text, or a value of another kind written by some other program.</summary>
public enum StoredKind
{
    Absent,
    Text,
    Blob,
    Integer,
    Real,
    Null,
}
