using System.Text;

namespace Dolvenmir.Online;

/// <summary>What the game asks of its web server. This file holds the announcement, and what all requests share.</summary>
public sealed partial class Net : Manager
{
    const int LongestLogLine = 300;

    // The managers it calls.
    Save Save => Game.Save;
    Help Help => Game.Help;

    int NewsID;

    public Net(Game game) : base(game)
    {
        View = new(this, game);
        (View.NameGrid.MaxLength, View.NameGrid.Refused) = (GameData.LongestUserName, () => Help.GetHelp($"用户名最多{GameData.LongestUserName}个字"));
    }

    public NetView View { get; }

    /// <summary>Follows 新游戏 and 继续游戏.</summary>
    public void GameStarted()
    {
        Do公告();
        UploadIfDue();
    }

    /// <summary>Shows the announcement if it is newer than the one the player put away.</summary>
    public void Do公告() => 公告("id", id =>
    {
        NewsID = int.TryParse(id, out int number) ? number : 0;
        公告("txt", text =>
        {
            if (Data.NewsRead >= NewsID) return;
            ShowNews(text);
            View.NewsWindow.Open();
        });
    });

    public void DoShowNews()
    {
        View.NewsTxt.Text = "加载中";
        View.NewsWindow.Open();
        公告("txt", ShowNews, failed: () => View.NewsTxt.Text = "网络错误");
    }

    public void NoShow()
    {
        Data.NewsRead = Math.Max(Data.NewsRead, NewsID);
        View.NewsWindow.Close();
    }

    public void GetVer() => View.NowVer.Text = "当前版本：" + App.Version;

    public void GetHelpNet(string helpText) => View.ShowMessage(helpText);

    void ShowNews(string text)
    {
        View.NewsTxt.Text = text;
        GetVer();
    }

    void 公告(string type, Action<string> read, Action? failed = null) => When(App.Web.Get("Dolvenmir/gonggao.php", ("type", type)), reply =>
    {
        if (reply.Succeeded)
        {
            read(reply.Body);
            return;
        }
        Log("网络错误");
        failed?.Invoke();
    });

    /// <summary>Acts on a reply in the frame after it arrives. A reload replaces the stage, and so drops the reply.</summary>
    void When(Task<WebReply> request, Action<WebReply> replied) => Screen.Stage.Run(_ =>
    {
        if (!request.IsCompleted) return true;
        replied(request.Result);
        return false;
    });

    /// <summary>Logs a line that may hold a reply, as one line of a few hundred characters: a server must neither fill the log nor write lines of its own into it.</summary>
    void Log(string line)
    {
        // The device identifier is the only proof of a login, and a server may echo it.
        if (ANDROID_ID != "") line = line.Replace(ANDROID_ID, "…", StringComparison.OrdinalIgnoreCase);
        line = Escaped(line.ReplaceLineEndings("\\n"));
        App.Log.Debug(line.Length <= LongestLogLine ? line : $"{line[..LongestLogLine]}…（共 {line.Length} 字）");
    }

    /// <summary>Writes the control characters that are left, which a terminal may take for orders, as escapes.</summary>
    static string Escaped(string line)
    {
        if (!line.Any(char.IsControl)) return line;
        var escaped = new StringBuilder(line.Length + 16);
        foreach (char c in line)
        {
            if (char.IsControl(c)) escaped.Append($"\\u{(int)c:X4}");
            else escaped.Append(c);
        }
        return escaped.ToString();
    }
}
