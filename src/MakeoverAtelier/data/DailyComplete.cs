namespace MakeoverAtelier.Data;

/// <summary>A record of four numbers; declared for the save format, created nowhere.</summary>
public sealed class DailyComplete
{
    public int id;
    public int type;
    public int num;
    public int completeNum;
}
