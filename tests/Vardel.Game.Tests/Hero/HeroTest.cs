namespace Vardel.Tests;

/// <summary>A ready-made hero in a scene that holds only the hubs and what a test opens.</summary>
public abstract class HeroTest : IDisposable
{
    protected HeroTest() => Game = new TestGame().SaveHero().InBareScene();

    protected static PlayerInventory Bag => PlayerInventory.Find();

    protected static IEnumerable<string> Statuses => PlayerBuffs.Find().Buffs.Select(buff => buff.Id);

    protected TestGame Game
    {
        get
        {
            field.Engine.MakeCurrent();
            return field;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Count(string id) => Bag.MainInventory.GetQuantity(id);

    protected static void Give(string id, int count = 1) => Assert.True(Bag.AddItem(ItemCatalogue.Get(id), count));

    protected static void FillBag()
    {
        while (Bag.AddItem(ItemCatalogue.Get("energy-drink"), 1))
        {
        }
    }

    protected void Restart() => Game.Kill().InBareScene();

    /// <summary>Requires the message of a term to be on screen, and closes it.</summary>
    protected void Dismiss(string term, params object[] parameters)
    {
        Assert.True(Game.Settle().Sees(TextLibrary.GetTerm(term, parameters)), $"\"{term}\" is not shown");
        Game.Press("Ok").Settle();
    }
}
