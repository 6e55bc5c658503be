/*
 * Handles login, logout and the account panel. Do登录 sends the typed name with the device
 * identifier, and 登录 judges the reply. CheckLogin brings the login state in line with the stored
 * name and redraws the panel, so it follows each change of the two.
 */
namespace Dolvenmir.Online;

// Logging in, by name and device identifier.
public sealed partial class Net
{
    /// <summary>
    /// Compared as an ordinal prefix, so the leading space is part of the match and text after it
    /// is allowed.
    /// </summary>
    const string LoginAccepted = " 登录成功";

    string ANDROID_ID = "";

    /// <summary>Logged in during this run. A stored name alone is enough for the cloud copy.</summary>
    public bool Login { get; private set; }

    public void OpenAccount()
    {
        CheckLogin();
        View.Account.Open();
    }

    public void CheckLogin()
    {
        ReadDeviceId();
        // Can only take a login away, when no name is stored; a successful reply is what grants
        // it.
        Login &= Data.UserName != "";
        View.ShowAccount(Login, Data.UserName, ANDROID_ID);
        View.ShowCloud(Data.CloudSave != 0, Data.CloudDateYMD);
    }

    public void Do登录()
    {
        ReadDeviceId();
        string name = View.NameGrid.Text;
        // The name is captured at sending, so editing the field before the reply arrives does not
        // change which name is stored.
        When(App.Web.Get("Dolvenmir/loginmk2.php", ("username", name), ("ID", ANDROID_ID)), reply => 登录(name, reply));
    }

    public void 退出登录()
    {
        (Login, Data.UserName) = (false, "");
        CheckLogin();
    }

    public void 复制设备号()
    {
        App.Clipboard.Copy(ANDROID_ID);
        GetHelpNet("设备识别号已复制到剪切板");
    }

    void 登录(string name, WebReply reply)
    {
        if (!reply.Succeeded)
        {
            Log("网络错误");
            Help.GetHelp("网络连接失败，或者土豆服务器崩了");
            View.LoginMSG.Text = "网络连接失败";
        }
        else if (reply.Body.StartsWith(LoginAccepted, StringComparison.Ordinal))
        {
            (Login, Data.UserName) = (true, name);
            // Runs after both values are set, because it reads them to redraw the panel.
            CheckLogin();
            UploadIfDue();
        }
        else
        {
            (Login, View.LoginMSG.Text) = (false, reply.Body);
            Log(reply.Body);
        }
    }

    void ReadDeviceId()
    {
        if (ANDROID_ID == "") ANDROID_ID = DeviceId.In(App.Folder);
    }
}
