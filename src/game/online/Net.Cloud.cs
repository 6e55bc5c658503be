/*
 * Uploads the save to the server and fetches it back. UploadIfDue runs at game start, after a
 * login and after the switch is flipped, and sends at most until one upload is accepted that day;
 * the button calls SaveToCloud directly and skips those tests. A fetched copy is only placed in
 * the save text field, not imported here.
 */
using System.Globalization;

namespace Dolvenmir.Online;

// The copy of the save on the server.
public sealed partial class Net
{
    const string UploadAccepted = "存档成功";

    /// <summary>
    /// The invariant culture keeps the slashes and the Gregorian year whatever the system's
    /// language, so the text can be compared with the stored date.
    /// </summary>
    string CloudToday => App.Clock.ChinaNow.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    public void CloudSaveSWSet()
    {
        Data.CloudSave = Data.CloudSave != 0 ? 0 : 1;
        View.ShowCloud(Data.CloudSave != 0, Data.CloudDateYMD);
        // Switching on uploads at once if today's copy is missing; switching off makes this call
        // do nothing.
        UploadIfDue();
    }

    public void SaveToCloud() => SendSaveRequest(Data.UserName, Save.OutPutSaveCloud());

    public void ReadFromCloud()
    {
        // Comes first because it also reads the device identifier that GetSaveData sends.
        CheckLogin();
        Save.View.CloudSaveReadButton.Hide();
        if (Data.UserName == "") GetHelpNet("登录失败");
        else GetSaveData(Data.UserName, ANDROID_ID);
    }

    void UploadIfDue()
    {
        if (Data.CloudSave != 0 && Data.UserName != "" && Data.CloudDateYMD != CloudToday) SaveToCloud();
    }

    void SendSaveRequest(string user, string saveTxt)
    {
        // Known before the reply is logged, so that it can be kept out of the log.
        ReadDeviceId();
        When(App.Web.Post("Dolvenmir/cloudsave.php", ("User", user), ("SaveTxt", saveTxt)), reply =>
        {
            if (reply.Succeeded) Log("连接成功：" + reply.Body);
            // Success needs this exact body, not just an answer. Otherwise the date stays as it
            // was, and the next UploadIfDue tries again.
            if (reply is { Succeeded: true, Body: UploadAccepted })
            {
                Data.CloudDateYMD = CloudToday;
                View.ShowCloud(Data.CloudSave != 0, Data.CloudDateYMD);
                Tell("云存档已更新");
            }
            else
            {
                Tell("存档失败: " + (reply.Succeeded ? reply.Body : reply.Error));
            }
        });
    }

    void GetSaveData(string username, string androidId) =>
        When(App.Web.Get("Dolvenmir/cloudsaveread.php", ("username", username), ("ID", androidId)), reply =>
        {
            if (reply.Succeeded)
            {
                // The copy carries the cloud's tag, and the import takes only the local one.
                string? json = SaveText.Unseal(reply.Body.Trim(), App.Settings.CloudKey);
                // Resealed with the local key for the import. When Unseal gives null, the reply is
                // shown as it came, so a message from the server stays readable.
                Save.View.SaveTxt.Text = json != null ? SaveText.Seal(json, App.Settings.SaveKey) : reply.Body;
            }
            else
            {
                Tell("请求失败: " + reply.Error);
                Save.ShowSaveWay();
            }
        });

    void Tell(string outcome)
    {
        Log(outcome);
        GetHelpNet(outcome);
    }
}
