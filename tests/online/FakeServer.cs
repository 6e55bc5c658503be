using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Dolvenmir.Tests.Online;

/// <summary>A real HTTP listener on loopback that speaks the game's protocol, or answers as a test tells it to.</summary>
sealed class FakeServer : IDisposable
{
    readonly HttpListener listener;
    string stored = "";

    public FakeServer()
    {
        (listener, Settings) = Listen();
        _ = Serve();
    }

    public Settings Settings { get; }
    public ConcurrentQueue<(string File, NameValueCollection Fields)> Requests { get; } = [];

    /// <summary>Answers in place of the protocol's, by file name. A redirection's body is the address it names.</summary>
    public ConcurrentDictionary<string, (int Status, string Body)> Answers { get; } = [];

    /// <summary>Every answer waits for this.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    public int Uploads => Requests.Count(request => request.File == "cloudsave.php");

    public void Dispose() => listener.Close();

    static (HttpListener, Settings) Listen()
    {
        for (int attempt = 1; ; attempt++)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            string address = $"http://{probe.LocalEndpoint}";
            probe.Stop();
            var listener = new HttpListener { Prefixes = { $"{address}/Dolvenmir/" } };
            try
            {
                listener.Start();
                return (listener, new() { Server = address });
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                // Something took the port in between.
            }
        }
    }

    async Task Serve()
    {
        while (listener.IsListening) _ = Answer(await listener.GetContextAsync().ConfigureAwait(false));
    }

    async Task Answer(HttpListenerContext exchange)
    {
        var request = exchange.Request;
        string file = request.Url!.Segments[^1];
        string query = request.HttpMethod == "POST" ? new StreamReader(request.InputStream).ReadToEnd() : request.Url.Query;
        var fields = HttpUtility.ParseQueryString(query);
        Requests.Enqueue((file, fields));
        await Delay.ConfigureAwait(false);

        if (file == "cloudsave.php") stored = fields["SaveTxt"]!;
        (exchange.Response.StatusCode, string body) = Answers.GetValueOrDefault(file, (200, file switch
        {
            "gonggao.php" => fields["type"] == "id" ? "12" : "<color=red>新版本</color>",
            "loginmk2.php" => fields["username"] == "勇者" ? $"登录成功？{fields["ID"]}" : " 登录成功，欢迎",
            "cloudsave.php" => "存档成功",
            _ => stored,
        }));
        if (exchange.Response.StatusCode is >= 300 and < 400) exchange.Response.RedirectLocation = body;
        try
        {
            exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
        catch (HttpListenerException)
        {
            // The game hung up before the whole answer was out.
        }
    }
}
