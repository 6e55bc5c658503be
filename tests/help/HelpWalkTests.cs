/*
 * Walks through the game's screens as a player would and crosses off each help entry that can be
 * opened by pressing something. The unread set starts with the catalogue's keys. ReadPanels opens
 * panels one after another and ReadScreen presses the controls named after unread entries; both
 * end in NoteAndClose, which removes the entry and closes the help. What is left at the end could
 * not be reached on this route.
 */
namespace Dolvenmir.Tests.HelpTexts;

public sealed class HelpWalkTests : IDisposable
{
    /// <summary>
    /// The route's last step presses 时之沙, which is given its level here.
    /// </summary>
    readonly Driver game = Driver.Continue(Records.Late, r => (r.UserName, r.MiracleLv[(int)Artifact.时之沙]) = ("魔王", 1));
    readonly HashSet<string> unread = [.. HelpCatalogue.All.Select(entry => entry.Key)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerCanOpenEveryEntryButTheOneThatNoRuleUses()
    {
        foreach (string list in new[] { "环境", "生产", "策略" })
        {
            game.Press($"设施页/{list}");
            ReadPanels(control => control.Name == "建筑按钮");
        }
        game.Press("员工");
        Read("员工自动升级?");
        // A control belongs to a staff member when its name parses as a Kind.
        ReadPanels(control => Ids.Named<Kind>(control.Name) != null);
        game.Press("组织");
        ReadPanels(control => control.Name == "按钮");
        game.Press("组织页/NGO");
        ReadPanels(control => control.Name == "按钮");

        string[] route =
        [
            "库存", "科学", "科技树", "军事", "军事页/索敌", "统计", "统计页/成就", "规划", "大统领", "大统领页/里程碑",
            "电力", "电力页/用电", "议会", "神器", "神器页/装备", "神器页/神器", "时之沙/强化",
        ];
        foreach (string step in route)
        {
            game.Press(step);
            if (step == "军事") Read("目标/?");
            ReadScreen();
        }
        game.Escape();
        game.Press("设置");
        ReadScreen();
        // Login is set by reflection, without a real sign-in, and before 账号 is pressed so that the
        // screen is read as for a logged-in player.
        typeof(Net).GetProperty(nameof(Net.Login))!.SetValue(game.Game.Net, true);
        game.Press("账号");
        ReadScreen();

        // Fails both when another entry becomes unreachable and when 失败料理 gains a way in.
        Assert.Equal(["失败料理"], unread.ToList());
    }

    void ReadPanels(Func<Element, bool> opensOne)
    {
        foreach (var opener in game.Reachable().Where(opensOne))
        {
            game.Hold(opener);
            Read("?");
            ReadScreen();
            // NoteAndClose has closed the help; this closes the panel itself, so that the next
            // opener can be held.
            game.Escape();
        }
    }

    /// <summary>Presses whatever bears the name of an unread entry.</summary>
    void ReadScreen()
    {
        // The tab 大统领 and the portrait's switch only share their names with entries.
        var tab = game.Game.Screen.ButtonOf(Tab.大统领);
        var controls = game.Stage.VisibleTree().Where(element => element is { IsControl: true } and not Toggle && element != tab);
        // The list is copied first, since holding a control and closing its help may change the
        // tree being walked.
        foreach (var control in controls.ToList())
        {
            // The last part of the path without its question mark is the key: 军事页/索敌 gives 索敌.
            string key = Driver.LabelOf(control).Split('/')[^1].TrimEnd('?');
            // Entries already read are skipped, which avoids opening them again, and so are
            // controls that can't be aimed at.
            if (!unread.Contains(key) || game.Aim(control) == null) continue;
            game.Hold(control);
            NoteAndClose(key);
        }
    }

    void Read(string label)
    {
        game.Press(label);
        NoteAndClose(label);
    }

    void NoteAndClose(string pressed)
    {
        Assert.True(game.Message != null, $"{pressed} opened no help.");
        // The shown title decides which entry was read, because a label may be a bare question
        // mark. Cutting at the last dot drops a number, so 149.定期报告 removes 定期报告.
        unread.Remove(game.Game.Help.View.helpPanel.Title.Text.Split('.')[^1]);
        game.Escape();
    }
}
