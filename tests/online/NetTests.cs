/*
 * Plays the game against a FakeServer on loopback and checks announcements, logins and cloud saves
 * under right, wrong, missing and late answers. Requests are answered outside the frame loop and
 * take effect within a frame, so Settle has to run between an action and what is asserted about
 * it. Continue starts a game on the server's settings, and PressAndSettle and LogIn build on the
 * same settling. Answers that concern requests sent on continuing must be set before the game is
 * started.
 */
namespace Dolvenmir.Tests.Online;

public sealed class NetTests : IDisposable
{
    const string News = "<color=red>新版本</color>";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the queue of requests, the stored save and
    /// the answers start empty each time.
    /// </summary>
    readonly FakeServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>Runs frames until every request, and those that follow from it, has been answered.</summary>
    static Driver Settle(Driver game)
    {
        // A frame that takes in one answer may send the next request, as an announcement's text is
        // asked for after its id. Three rounds follow such a chain; the two minutes only keep a
        // hung request from blocking the run.
        for (int round = 0; round < 3; round++)
        {
            Assert.True(SpinWait.SpinUntil(() => !game.App.Web.IsBusy, TimeSpan.FromMinutes(2)));
            game.App.Frame(0);
        }
        return game;
    }

    static void PressAndSettle(Driver game, params string[] labels)
    {
        game.Press(labels);
        Settle(game);
    }

    static void LogIn(Driver game, string name)
    {
        PressAndSettle(game, "设置", "账号", "用户名");
        game.Type(name);
        PressAndSettle(game, "登录");
    }

    /// <summary>
    /// FakeServer gives 12 as the id of its announcement, so a record that has read 12 opens
    /// without the window. A test that wants it sets a lower number.
    /// </summary>
    Driver Continue(Action<GameData>? change = null) => Settle(Driver.Continue(r =>
    {
        (r.Teach, r.NewsRead) = (3, 12);
        change?.Invoke(r);
    }, server.Settings));

    [Fact]
    public void ANewAnnouncementShowsUntilItIsPutAwayAndCanBeAskedFor()
    {
        // Having read 11 leaves announcement 12 new. Putting it away has to survive the quit and
        // restart, yet asking through the settings still shows it.
        var game = Continue(r => r.NewsRead = 11);
        Assert.Contains(News, game.Texts());
        Assert.Contains("当前版本：" + App.Version, game.Texts());
        PressAndSettle(game, "不再显示");
        game.App.Quit(insist: false);
        game.Restart();
        PressAndSettle(game, "继续游戏");
        Assert.DoesNotContain(News, game.Texts());
        PressAndSettle(game, "设置", "公告");
        Assert.Contains(News, game.Texts());
    }

    /// <summary>
    /// The id 13 would be newer than the 0 read so far, but status 500 makes it a failure; the page
    /// sent with status 200 is not a number. When the player asks, the body is shown as it came, or
    /// the network error.
    /// </summary>
    [Theory]
    [InlineData(500, "13", "网络错误")]
    [InlineData(200, "<html>", "<html>")]
    public void AnErrorPageOrAGarbledIdIsNoAnnouncement(int status, string body, string whenAskedFor)
    {
        server.Answers["gonggao.php"] = (status, body);
        var game = Continue(r => r.NewsRead = 0);
        Assert.False(game.Game.Net.View.NewsWindow.Shown);
        PressAndSettle(game, "设置", "公告");
        Assert.Contains(whenAskedFor, game.Texts());
    }

    [Fact]
    public void AnUploadedGameComesBackByDownloadAndImport()
    {
        var game = Continue();
        // The blanks and the ampersand would break a form field that is not escaped, so the name
        // also tests the encoding.
        LogIn(game, "魔王 & co");
        Assert.Contains("用户名  魔王 & co", game.Texts());
        PressAndSettle(game, "上传云存档");
        Assert.Contains("云存档已更新", game.Texts());
        Assert.Contains("上次云存档日期\n2026/01/01", game.Texts());

        // The coins are changed after the upload, so finding 1000 again proves that the import
        // replaced the running game.
        game.Record.Coin = 1;
        PressAndSettle(game, "设置", "存档管理", "导入", "读取云存档");
        PressAndSettle(game, "导入存档/导入", "继续游戏");
        Assert.Equal(1000, game.Record.Coin);

        // Requests name the player under username or User, and some carry no ID. Apart from the
        // announcement's, they must agree on one name and one device id.
        var named = server.Requests.Where(request => request.File != "gonggao.php").Select(request => request.Fields).ToList();
        Assert.Equal(["魔王 & co"], named.Select(fields => fields["username"] ?? fields["User"]).Distinct());
        Assert.Equal([DeviceId.In(game.Folder)], named.Select(fields => fields["ID"]).OfType<string>().Distinct());
    }

    [Fact]
    public void TheLoginTakesNoLongerNameThanOneThatIsTypedOrPasted()
    {
        var game = Continue();
        string longest = new('魔', GameData.LongestUserName);
        PressAndSettle(game, "设置", "账号", "用户名");
        // One character beyond the limit of 32 refuses the whole input instead of cutting it, so
        // the field stays empty. Exactly 32, pasted below, are accepted.
        game.Type(longest + "王");
        Assert.Equal(("用户名最多32个字", ""), (game.Message, game.Game.Net.View.NameGrid.Text));
        game.Dismiss();

        game.Press("用户名");
        game.Clipboard.Text = longest + "王";
        game.Stage.KeyDown(Key.Paste);
        Assert.Equal("用户名最多32个字", game.Message);
        game.Dismiss();
        game.Clipboard.Text = longest;
        game.Press("用户名");
        game.Stage.KeyDown(Key.Paste);
        PressAndSettle(game, "登录");
        Assert.Equal((true, longest), (game.Game.Net.Login, game.Record.UserName));
    }

    [Fact]
    public void ARefusedLoginShowsTheReplyAndKeepsTheDeviceIdOutOfTheLog()
    {
        var game = Continue(r => r.UserName = "旧名");
        // For this name FakeServer answers with the words of success, then a question mark and the
        // device id. The reply must neither pass as a login nor carry the id into the log, though
        // the page shows it in full.
        LogIn(game, "勇者");
        string id = DeviceId.In(game.Folder);
        Assert.Equal((false, "旧名"), (game.Game.Net.Login, game.Record.UserName));
        Assert.Contains("登录成功？" + id, game.Texts());
        Assert.DoesNotContain(id, game.Folder.Read(Log.DebugFile));
    }

    [Fact]
    public void TheSwitchUploadsOnceInEachChineseDay()
    {
        var game = Continue();
        LogIn(game, "魔王");
        Assert.Equal(0, server.Uploads);
        PressAndSettle(game, "云存档开关");
        // Switching off and on again within the day must not upload a second time.
        PressAndSettle(game, "云存档开关", "云存档开关");
        Assert.Equal(1, server.Uploads);

        // Sixteen o'clock in UTC is midnight in China.
        game.App.Quit(insist: false);
        game.Time.Advance(TimeSpan.FromHours(12));
        game.Restart();
        PressAndSettle(game, "继续游戏");
        Assert.Equal((2, "2026/01/02"), (server.Uploads, game.Record.CloudDateYMD));
    }

    /// <summary>
    /// The reply must match exactly: one trailing blank rejects it, and so does status 503 with the
    /// right words. The upload starts by itself on continuing, because the record has a name and
    /// the switch on.
    /// </summary>
    [Theory]
    [InlineData(200, "存档成功 ", "存档失败: 存档成功 ")]
    [InlineData(503, "存档成功", "存档失败: HTTP 503 ServiceUnavailable")]
    public void ARejectedUploadIsToldAndNotRecorded(int status, string body, string told)
    {
        server.Answers["cloudsave.php"] = (status, body);
        var game = Continue(r => (r.UserName, r.CloudSave) = ("魔王", 1));
        Assert.Contains(told, game.Texts());
        Assert.Equal("", game.Record.CloudDateYMD);
    }

    [Fact]
    public void AFailedDownloadIsToldAndCanBeTriedAgain()
    {
        server.Answers["cloudsaveread.php"] = (404, "<html>");
        var game = Continue(r => r.UserName = "魔王");
        PressAndSettle(game, "设置", "存档管理", "导入", "读取云存档");
        Assert.Contains("请求失败: HTTP 404 NotFound", game.Texts());

        // The server goes on running, so a changed answer serves the next try. The reply goes into
        // the field as it came, even when it is no save.
        server.Answers["cloudsaveread.php"] = (200, "没有存档");
        PressAndSettle(game, "读取云存档");
        Assert.Equal("没有存档", game.Game.Save.View.SaveTxt.Text);
    }

    [Fact]
    public void AnEndlessReplyIsRefusedWithoutFillingTheField()
    {
        // One character over the limit is enough for a refusal.
        server.Answers["cloudsaveread.php"] = (200, new string('x', Limits.LongestText + 1));
        var game = Continue(r => r.UserName = "魔王");
        PressAndSettle(game, "设置", "存档管理", "导入", "读取云存档");
        Assert.Contains(game.Texts(), text => text.StartsWith("请求失败: "));
        Assert.Equal("", game.Game.Save.View.SaveTxt.Text);
    }

    /// <summary>
    /// A client that follows 302 usually turns a POST into a GET, while 307 repeats it with its
    /// body, which would hand the name and device id to the other host. Neither may be followed.
    /// </summary>
    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void ARedirectionIsAFailedRequestAndTheHostItNamesHearsNothing(int status)
    {
        using var elsewhere = new FakeServer();
        foreach (string file in new[] { "loginmk2.php", "cloudsave.php" })
        {
            server.Answers[file] = (status, $"{elsewhere.Settings.Server}/Dolvenmir/{file}");
        }
        var game = Continue(r => (r.UserName, r.CloudSave) = ("魔王", 1));
        LogIn(game, "勇者");
        Assert.Empty(elsewhere.Requests);
        Assert.Equal((false, "魔王", ""), (game.Game.Net.Login, game.Record.UserName, game.Record.CloudDateYMD));
    }

    [Fact]
    public void AReplyIsLoggedOnOneShortLine()
    {
        // Line breaks of every kind, and what a terminal that shows the log would take for its own orders.
        const string forged = "\n2026-01-01T12:00:00 校验成功\r\n\v\u0085\u2028\u001b[2J\a\0\u007f\u009b";
        // The long tail checks the cut: the log must stay within 2000 characters although the
        // reply has over 1.3 million.
        server.Answers["loginmk2.php"] = (200, "名字已被占用" + forged + new string('长', 1_300_000));
        var game = Continue();
        LogIn(game, "魔王");
        string log = game.Folder.Read(Log.DebugFile);
        // A carriage return with its line feed becomes one escaped break, the two Unicode line
        // separators one each, and other control characters their four-digit codes.
        Assert.Contains("名字已被占用\\n2026-01-01T12:00:00 校验成功\\n\\u000B\\n\\n\\u001B[2J\\u0007\\u0000\\u007F\\u009B长长", log);
        Assert.All(log.Split('\n'), line => Assert.DoesNotContain(line, char.IsControl));
        Assert.InRange(log.Length, 0, 2000);
    }

    [Fact]
    public void ASilentServerStopsNothingAndItsLateReplyMissesAReloadedScreen()
    {
        var silence = new TaskCompletionSource();
        server.Delay = silence.Task;
        // Continue is not used here, because its Settle would wait for the answers held back by
        // Delay.
        var game = Driver.Continue(r => r.Teach = 3, server.Settings);
        game.Wait(5);
        Assert.Contains("\"PlayTime\":5,", game.Folder.Read(Save.FileName));

        // The reload comes while the request is still open, so its reply belongs to a screen that
        // is gone.
        game.App.Reload();
        silence.SetResult();
        Assert.DoesNotContain(News, Settle(game).Texts());
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1")]
    public void WithNoServerEachActionEndsAsAConnectionError(string address)
    {
        // Continuing tries the upload and fails, which the page tells; the login then fails with a
        // message of its own.
        var game = Settle(Driver.Continue(r => (r.UserName, r.CloudSave) = ("魔王", 1), new() { Server = address }));
        Assert.Contains(game.Texts(), text => text.StartsWith("存档失败: "));
        LogIn(game, "魔王");
        Assert.Equal("网络连接失败，或者土豆服务器崩了", game.Message);
    }
}
