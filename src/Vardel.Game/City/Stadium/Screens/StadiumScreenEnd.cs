namespace Vardel;

/// <summary>The result of the match, with the button that leads on to the forest.</summary>
public sealed class StadiumScreenEnd(ClubConfig ally, ClubConfig rival) : StadiumScreenBegin("StadiumEnd", ally, rival)
{
    public void Show(int allyScore, int rivalScore, string resultMessage, int vardelPoints, Action callback)
    {
        Title.Text = resultMessage;
        Middle.FontSize(56).Text = GetTerm("StadiumScore", allyScore, rivalScore);
        Note.Text = GetTerm("StadiumEndText", vardelPoints);
        Show(callback);
    }
}
