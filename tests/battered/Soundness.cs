/*
 * Adds checks to Driver that a test can call at any moment of play, whatever came before. They
 * compare parts of the record that must agree with each other, or look at what the stage shows,
 * and name the culprit where they can. Most leave the record alone, but the way-out check closes
 * what is open and the save check restarts the game, so the latter belongs at the end.
 */
namespace Dolvenmir.Tests.Battered;

/// <summary>What must hold of a game, whatever has been done to it.</summary>
static class Soundness
{
    /// <summary>
    /// The codes of all building slots, counted from 1, and of all organisations. The special posts
    /// are not among them and are checked on their own.
    /// </summary>
    static readonly int[] PostCodes =
    [
        .. Ids.All<Building>().SelectMany(building => Enumerable.Range(1, BuildData.Slots).Select(slot => Posts.Code(building, slot))),
        .. Ids.All<Org>().Select(Posts.Code),
    ];

    extension(Driver game)
    {
        /// <summary>Only to see that painting does not throw.</summary>
        public void Paint() => game.Shot(game.Folder.PathOf("screen.png"), scale: 0.25f);

        public void AssertNumbersAreFinite()
        {
            Assert.Null(RecordCheck.Fault(game.Record));
            // Looks at the text of visible labels too, as a bad number may arise only in what is
            // computed for display.
            Assert.DoesNotContain(game.Stage.VisibleTree().OfType<Label>().Select(label => label.Text), text =>
                text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal));
        }

        public void AssertNobodyHoldsTwoPosts()
        {
            var r = game.Record;
            // Turns the posts round, from post to holder into holder to posts. A member without
            // any post gets an empty sequence.
            var posts = PostCodes.ToLookup(code => (Kind)r.Holder(code));
            foreach (var member in Ids.All<Kind>().Where(game.Game.StaffData.KeepsPostCode))
            {
                int code = r.PostCode(member);
                // Code 0 stands for no post. A member who remembers 32 must be found at 32 and
                // nowhere else.
                if (posts[member].SequenceEqual(code == 0 ? [] : [code])) continue;
                Assert.Fail($"{member} remembers the post {code} and stands in [{string.Join(", ", posts[member])}].");
            }
            // Kings and guards are joined first, so nobody may be in both. Empty places are 0 and
            // may repeat.
            Assert.Distinct(r.Sitannoou.Concat(r.MaouGuards).Where(id => id != 0));
            Assert.Distinct(r.WarMember.Where(id => id != 0));
        }

        public void AssertEquipmentIsAccountedFor()
        {
            var r = game.Record;
            var wearers = Ids.All<Kind>().ToLookup(member => (Equip)r.Worn(member), member => (int)member);
            foreach (var piece in Ids.All<Equip>())
            {
                // Holds a count for mass-produced pieces and the wearer's id for the others: 2
                // means two wearers of the former, but member 2 as the sole wearer of the latter.
                int handedOut = r.EquipTG[(int)piece];
                var worn = wearers[piece];
                if (piece.IsMassProduced ? worn.Count() == handedOut : worn.SequenceEqual(handedOut == 0 ? [] : [handedOut])) continue;
                Assert.Fail($"{piece} is booked as {handedOut} and worn by [{string.Join(", ", worn)}].");
            }
        }

        /// <summary>Esc alone closes all that is open, and leaves the settings or the start menu within reach.</summary>
        public void AssertThereIsAWayOut()
        {
            game.CloseAll();
            Assert.NotNull(game.Aim(game.Game.Main.StartMenu.Visible ? game.Find("开始菜单/导入") : game.Game.Screen.SetButton));
        }

        /// <summary>Leaves the game at the start menu.</summary>
        public void AssertItSavesAndLoadsBackEqual()
        {
            Assert.True(game.Game.Save.SaveGame(), game.Message);
            // Taken after saving, so that anything the saving itself changes in the record is part
            // of the comparison.
            string saved = SaveText.Json(game.Record);
            game.Restart();
            Assert.True(game.Game.Save.LoadGame(), game.Message);
            Assert.Equal(saved, SaveText.Json(game.Record));
        }
    }
}
