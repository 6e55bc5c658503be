/*
 * Opens the game's screens one after another and calls look while each stands open. Walk runs the
 * sections in a fixed order, and nearly all of them work through Visit, which takes the steps,
 * looks, and closes everything again. A visit therefore starts with no panel open and must open
 * whatever its screen stands on. The steps act on the running game itself, and an exception from
 * any of them ends the tour.
 */
namespace Dolvenmir.Driving;

/// <summary>Walks a running game through every screen, and calls <paramref name="look"/> at each with its name.</summary>
public sealed class Tour(Driver driver, Action<string> look)
{
    /// <summary>
    /// Taken once, when the tour is made. After the driver restarts or loads, its Game is another
    /// one, and a new Tour is needed.
    /// </summary>
    readonly Game game = driver.Game;

    public void Walk()
    {
        // An open panel could cover the tabs, and Hold throws when no click can reach its control.
        driver.CloseAll();
        Tabs();
        Strips();
        Facilities();
        Staff();
        Institutions();
        Equipment();
        Settings();
        Words();
        Visit("罢工", () => driver.Call("Main.Strike"));
    }

    void Tabs()
    {
        // The tabs are walked twice, before and after 清单 is pressed; the prefix keeps the names of
        // the two rounds apart.
        EveryPage("");
        driver.Press("清单");
        EveryPage("清单-");
        Visit("清单-设施详情", () => game.Build.SwitchBuild("魔王城"));
        Visit("清单-员工面板", () => game.Staff.SwitchStaff("魔王"));
        driver.Press("清单");

        Visit("科技树", game.ScienceTree.ShowScienceTree);
        Visit("换地图", () => game.War.RelicView.ChangeMapOKMenu.Ask("要换一张地图吗？"));
        Visit("产量分析", () => game.Item.YieldOpen(Res.木材));
        Visit("领导力分析", game.Item.YieldOpenLead);
        Visit("野望", game.ReStart.YabouMenuOpen);
        Visit("重置确认", game.ReStart.YabouMenuOpen, game.ReStart.时之沙确认);
    }

    void EveryPage(string prefix)
    {
        foreach (var tab in Ids.All<Tab>().Where(tab => game.Screen.ButtonOf(tab).Shown))
        {
            driver.Hold(game.Screen.ButtonOf(tab));
            // Clears whatever the tab's click opened over the page. It also lets a tab without a
            // pager be looked at directly, with nothing left to close.
            driver.CloseAll();
            var pager = game.Screen.Page(tab).VisibleTree().OfType<Pager>().FirstOrDefault();
            if (pager == null) look($"{prefix}{tab}");

            // Backwards, to leave the tab at its first page.
            foreach (var page in pager?.Captions.Where(page => page.Shown).Reverse() ?? [])
            {
                Visit($"{prefix}{tab}-{page.Text}", () => driver.Hold(page));
            }
        }
        // Leaves the same tab selected after either round, whichever was walked last.
        game.Main.SelectMenu(Tab.设施);
    }

    void Strips()
    {
        // The first turn is forced, as the first strip may be showing already; after that the loop
        // runs until it shows again. With three strips that makes three presses, the last of which
        // brings back the first.
        for (int turn = 1; !game.Main.View.UpMenu[0].Visible || turn == 1; turn++) Visit($"上屏{turn}", () => driver.Press("下一屏"));
    }

    void Facilities()
    {
        var build = game.Build;
        foreach (var building in Ids.All<Building>()) Visit($"建筑-{building}", () => build.SwitchBuild($"{building}"));
        Visit("工作管理", build.WorkListOpen);
        Visit("工作筛选", build.WorkListOpen, build.WorkSelectOpen);

        // Added delegates run in order, so picker opens the castle before the list. Each visit
        // below runs it anew, because the one before closed everything.
        Action castle = () => build.SwitchBuild("魔王城"), picker = castle + (() => build.StaffSetList(1));
        Visit("员工配置", castle, build.OpenStaffInput);
        Visit("选择员工", picker);
        Visit("技能筛选", picker, build.技能筛选Open);
        Visit("查看候选人", picker, () => game.Staff.SwitchStaff("魔王"));
        Visit("调配员工", picker, () => build.Picker.Ask("要把魔王调到这里吗？", game.UI.员工图片(Kind.普利尼), game.UI.员工图片(Kind.魔王)));
    }

    void Staff()
    {
        var staff = game.Staff;
        foreach (var member in Ids.All<Kind>()) Visit($"人物-{member}", () => staff.SwitchStaff($"{member}"));
        foreach (var member in (Kind[])[Kind.魔王, Kind.史莱姆]) Visit($"形态-{member}", () => staff.SwitchStaff($"{member}"), staff.切换形态);
        Visit("招募", staff.RecruitListOpen);
        Visit("排序筛选", staff.OpenFilterMenu);
    }

    void Institutions()
    {
        var organization = game.Organization;
        foreach (string name in Enum.GetNames<Org>().Concat(Enum.GetNames<Ngo>())) Visit($"机构-{name}", () => organization.SwitchOrg(name));
        Visit("四天王", organization.ShowSitannoou);
        Visit("亲卫队", organization.ShowMaouGuards);
    }

    void Equipment()
    {
        var (miracle, view) = (game.Miracle, game.Miracle.EquipView);
        Visit("选择装备", () => miracle.ShowEquipSetMenu(Kind.魔王));
        Visit("量产管理", miracle.量产MenuOpen);
        // All three are looked at under one name, so the name alone does not tell them apart.
        foreach (var question in (Question[])[view.卸下装备确认, view.携带装备确认, view.卸下量产装备确认])
        {
            Visit("装备确认", () => question.Ask("要卸下这件装备吗？"));
        }
    }

    void Settings()
    {
        var (net, ads) = (game.Net.View, game.ADBuff);
        Visit("设置", game.Set.SetMenuOpen);
        Visit("存档管理", game.Set.OpenSaveMenu);
        Visit("导入存档", game.Save.OpenImport);
        Visit("重置存档", game.Save.ReSetData);
        Visit("教程回顾", game.Story.ReviewTeach);
        Visit("账号", game.Net.OpenAccount);
        Visit("已登录", game.Net.OpenAccount, () => net.ShowAccount(loggedIn: true, "名字很长的魔王大人", new string('8', 32)));
        // No frame runs between these steps, so the window opens with the text set here.
        Visit("公告", game.Net.GetVer, () => net.NewsTxt.Text = "新的版本已经发布", net.NewsWindow.Open);
        Visit("网络消息", () => net.ShowMessage("云存档上传成功"));
        Visit("广告功能", ads.AskConsent);
        // ADUseAllow is called only here, and the two visits below come after it. Wait(1) runs
        // sixty frames before the look.
        Visit("外部资本介入", ads.ADUseAllow, driver.CloseAll, ads.外部资本介入, () => driver.Wait(1));
        Visit("时间飞跃", ads.时间飞跃, () => driver.Wait(1));
        Visit("幕间休息", ads.时间飞跃, () => driver.Wait(1), ads.Watch, () => driver.Wait(1));
    }

    void Words()
    {
        foreach (var script in Scripts.All)
        {
            game.Story.SwitchStory(script.Name);
            // One call for each line after the first: a script of five lines gets four, and the
            // look comes at its last line.
            foreach (var _ in script.Lines.Skip(1)) game.Story.NextDialogue();
            Visit($"对话-{script.Name}");
        }
        Visit("消息", () => game.Help.GetHelp("资源不足"));
        // Bodies are measured in the game as it stands, so another state may pick another entry.
        // The catalogue must not be empty, or there is no key to open.
        Visit("最长的说明", () => game.Help.SwitchHelp(HelpCatalogue.All.MaxBy(entry => entry.Body(game).Length)!.Key));
        Visit("最长的标题", () => game.Help.SwitchHelp(HelpCatalogue.All.MaxBy(entry => entry.Key.Length)!.Key));
    }

    /// <summary>
    /// With no steps it looks at what is already open, as Words does. CloseAll throws if a panel
    /// does not give way to Esc, so each screen is also tried for that.
    /// </summary>
    void Visit(string name, params Action[] steps)
    {
        foreach (var step in steps) step();
        look(name);
        driver.CloseAll();
    }
}
