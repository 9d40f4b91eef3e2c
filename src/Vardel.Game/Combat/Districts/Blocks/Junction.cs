namespace Vardel;

/// <summary>Which of a road cell's four sides lead on to more road.</summary>
public readonly record struct Junction(bool North, bool East, bool South, bool West)
{
    public bool RunsAcross => East && West && !North && !South;

    public bool RunsAway => North && South && !East && !West;
}
