/*
 * Tests stacking, equipping, picking up and using items with a two-slot bag and a one-slot hand.
 * Items move by direct calls or by requests, and the tests read the slots afterwards along with
 * the event types gathered in reports. Thing names its targets "Bag" and "Hand", the same names
 * the constructor gives the two objects, so they must be changed together.
 */
namespace Vardel.Characters.Tests;

public sealed class InventoryTests : KitTest
{
    private static readonly Thing Pie = Item("pie") with { MaximumStack = 5 };
    private static readonly Thing Bat = Item("bat") with { Slot = "Hand" };
    private static readonly Thing Pipe = Item("pipe") with { Slot = "Hand" };

    private readonly Inventory bag;
    private readonly Inventory hand;
    private readonly List<InventoryEvent.Type> reports = [];

    /// <summary>
    /// The inventories are made here and not in field initialisers, which C# runs before the base
    /// class has created its engine.
    /// </summary>
    public InventoryTests()
    {
        bag = new GameObject("Bag").Add(new Inventory(InventoryKind.Main, slots: 2));
        hand = new GameObject("Hand").Add(new Inventory(InventoryKind.Equipment, slots: 1));
        // Listening on the bus hears the events of both inventories, so the counts in the tests
        // cover bag and hand together.
        EventBus.Of<InventoryEvent>().Add(report => reports.Add(report.EventType));
    }

    [Fact]
    public void Adding_tops_up_stacks_before_empty_slots_and_is_all_or_nothing()
    {
        // Seven pies fill the slots as 5 and 2, and destroying slot 0 leaves room for 5 + 3 = 8.
        // Nine are therefore refused whole; of four, three top up slot 1 and one goes to slot 0,
        // giving 1 and 5.
        bag.AddItem(Pie, 7);
        bag.DestroyItem(0);

        Assert.False(bag.AddItem(Pie, 9));
        Assert.True(bag.AddItem(Pie, 4));
        Assert.Equal([1, 5], bag.Content.Select(stack => stack?.Quantity));
    }

    [Fact]
    public void Equipping_swaps_places_with_what_was_worn_unless_the_item_refuses()
    {
        hand.AddItem(Bat, 1);
        bag.AddItem(Pipe with { Refuses = true }, 1);
        bag.AddItem(Pipe, 1);

        bag.Request(InventoryEvent.Type.EquipRequest, 0);
        Assert.Equal(Bat, hand[0]);

        // The bat must land in slot 1, the very slot the pipe left; the refusal before it must
        // have moved nothing.
        bag.Request(InventoryEvent.Type.EquipRequest, 1);
        Assert.Equal((Pipe, Bat), (hand[0], bag[1]));
    }

    [Fact]
    public void A_full_bag_takes_neither_a_find_nor_what_is_taken_off_and_says_so()
    {
        hand.AddItem(Bat, 1);
        // Ten pies are two full stacks of five, so no slot is free. The failed pick and the failed
        // taking off each account for one NoRoom.
        bag.AddItem(Pie, 10);

        Assert.False(Inventory.TryPick(Pipe, 1));
        hand.Request(InventoryEvent.Type.UnEquipRequest, 0);

        Assert.Equal(Bat, hand[0]);
        Assert.Equal(2, reports.Count(report => report == InventoryEvent.Type.NoRoom));
    }

    [Fact]
    public void A_use_takes_one_unit_a_refused_use_none_and_an_empty_slot_is_an_error()
    {
        bag.AddItem(Pie, 2);
        bag.AddItem(Bat with { Refuses = true }, 1);

        // Slot 0 goes from 2 to 1, slot 1 refuses and keeps its 1, and slot 2 lies past the end of
        // a two-slot bag.
        for (var slot = 0; slot < 3; slot++)
        {
            bag.Request(InventoryEvent.Type.UseRequest, slot);
        }

        Assert.Equal([1, 1], bag.Content.Select(stack => stack?.Quantity));
        Assert.Single(reports, InventoryEvent.Type.Error);
    }

    private static Thing Item(string id) => new() { Id = id, Title = id, Descr = id, Icon = new Sprite(id) };

    /// <summary>An item that may be worn in a slot, and may refuse to be used or put on.</summary>
    private sealed record Thing : InventoryItem
    {
        public string? Slot { get; init; }

        public bool Refuses { get; init; }

        public override string TargetInventoryName => "Bag";

        public override string? TargetEquipmentInventoryName => Slot;

        public override bool Use() => !Refuses;

        public override bool Equip() => !Refuses;

        /// <summary>
        /// Fails the test if an inventory tries to drop an item instead of refusing the move.
        /// </summary>
        public override void DropNear(GameObject owner) => Assert.Fail("Nobody carries the bag.");
    }
}
