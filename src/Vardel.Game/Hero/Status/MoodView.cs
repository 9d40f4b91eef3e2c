namespace Vardel;

/// <summary>The face that matches the hero's mood; none at no mood at all.</summary>
public sealed class MoodView : Widget
{
    private static readonly Sprite[] Faces =
        [new("stats/mood-awful"), new("stats/mood-bad"), new("stats/mood-calm"), new("stats/mood-good"), new("stats/mood-great")];

    private readonly HeroStatMood stat = HeroStats.Mood;

    public MoodView(float size = 36) : base("Mood")
    {
        this.Tip(stat.Title, stat.Descr).With(Face = Ui.Picture(null, size));
        Add(new Follower(UpdateView, stat.Changed));
    }

    public Picture Face { get; }

    // Each face has an equal share of the range, with its upper end.
    public void UpdateView() =>
        Face.Sprite = stat.Value > 0 ? Faces[Math.Min(Faces.Length - 1, ((stat.Value * Faces.Length) - 1) / stat.Max)] : null;
}
