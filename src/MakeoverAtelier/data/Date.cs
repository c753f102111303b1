namespace MakeoverAtelier.Data;

/// <summary>The player's persistent record; fields in this order are the members of its JSON text.</summary>
public sealed class Date
{
    public int music = 1;
    public int se = 1;
    public int musicNum = 1;
    public int teacherNum;
    public int handShow;
    public List<string> keepScreenStrs = new();
}
