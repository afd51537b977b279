/*
 * Runs the spread of stains and litter over game time and compares the pieces on the floor with
 * those in the save. StartStoreDirt restores the saved dirt and starts the spreading, which adds
 * one stain and one piece of litter every ten seconds until StopStoreDirt. Tests therefore wait
 * slightly longer than a multiple of ten seconds before they count.
 */
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Tests.Game.Store;

/// <summary>The store's stains and litter: restored as the player walks in, spreading, cleaned and kept.</summary>
public sealed class StoreDirtTests : StoreTest
{
    private BlotsSpawner Stains => Store.Blots;

    private TrashSpawner Litter => Store.Trash;

    [Fact]
    public void Walking_in_brings_back_the_saved_dirt_which_then_spreads_every_ten_seconds_but_not_during_missions()
    {
        Saver.SaveBlots([new BlotRecord(new Vector3(3, 0, 3), Quaternion.Identity)], force: false);
        Saver.SaveTrash([new TrashRecord(new Vector3(-3, 0, 3), Quaternion.Yaw(30))], force: true);
        StartAgain();
        // Comes before the dirt is restored, when there are no stains on the floor. It must not
        // overwrite the saved one, which is expected below.
        Store.Environment.SaveBlots(force: true);

        Store.Environment.StartStoreDirt();
        Assert.Single(Stains.Blots);
        Near.Equal(new Vector3(-3, 0, 3), Assert.Single(Litter.Pieces).Node.Position);
        RunSeconds(10.1f);
        Assert.Equal((2, 2), (Stains.Blots.Count, Litter.Pieces.Count));

        Store.Environment.StopStoreDirt();
        // Long enough for two more rounds, which must not come while the spreading is stopped.
        RunSeconds(20);
        Store.Environment.StartStoreDirt();
        // A second start must neither restore the dirt again nor set off a second spread: the
        // counts go from 2 to 3, not further.
        Store.Environment.StartStoreDirt();
        RunSeconds(10.1f);
        Assert.Equal((3, 3), (Stains.Blots.Count, Litter.Pieces.Count));

        Saver.IncreaseDollars(1);
        StartAgain();
        Assert.Equal((3, 3), (Saver.LoadBlots().Count, Saver.LoadTrash().Count));
    }

    [Fact]
    public void A_cleaned_stain_goes_back_to_the_pool_and_comes_out_again_as_a_fresh_one()
    {
        Store.Environment.StartStoreDirt();
        RunSeconds(10.1f);
        Blot stain = Assert.Single(Stains.Blots);
        // Moves the stain away from its fresh state, so that the values 1 and 0 at the end show a
        // real reset.
        stain.RestoreHealth(Texture.Paint("Smear", 1, 1, _ => { }), 0, 0.5f);
        stain.CleanHit(1);
        RunSeconds(1);

        Assert.Empty(Stains.Blots);
        Assert.True(stain.IsGone);
        Assert.Empty(Saver.LoadBlots());

        // The second round falls due at 20 seconds and the clock now passes 21, so exactly one
        // stain has come, and it is the same object.
        RunSeconds(10);
        Assert.Same(stain, Assert.Single(Stains.Blots));
        Assert.False(stain.IsGone);
        RunSeconds(0.5f);
        Assert.Equal((1f, 0f), (stain.Health, stain.SmudgeOpacity));
    }

    [Fact]
    public void No_stain_comes_within_the_least_distance_of_another_the_boundary_included()
    {
        Stains.Restore([new BlotRecord(Vector3.Zero, Quaternion.Identity)]);

        // Exactly 0.2 away is still too close; a hair more is allowed.
        Assert.False(Stains.IsValidPositionForBlot(new Vector3(0.2f, 0, 0)));
        Assert.True(Stains.IsValidPositionForBlot(new Vector3(0.2001f, 0, 0)));
    }

    [Fact]
    public void Bagged_litter_leaves_the_saved_list_and_clearing_the_floor_tells_nobody_but_saves_at_once()
    {
        int collected = 0;
        Litter.TrashWasCollected.Add(() => collected++);
        Store.Environment.StartStoreDirt();
        RunSeconds(20.1f);
        Trash[] pieces = [.. Litter.Pieces];
        // Litter on its way into the bag is left out of the save data at once, though it is still
        // on the floor: 2 - 1 = 1.
        pieces[0].IsBeingCollected = true;
        Assert.Single(Litter.GetSaveData());

        pieces[0].Remove();
        RunFrames();
        Assert.True(pieces[0].IsDestroyed);
        Assert.Equal(1, collected);
        Assert.Single(Saver.LoadTrash());

        Store.Environment.CollectAllTrash();
        Store.Environment.CleanAllBlots();
        // No frame runs between the clearing and the restart, so the empty lists must have been
        // written by the clearing itself.
        StartAgain();
        Assert.Equal(1, collected);
        Assert.Equal((0, 0), (Saver.LoadBlots().Count, Saver.LoadTrash().Count));
    }
}
