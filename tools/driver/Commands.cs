/*
 * Plays a script against a Driver, one command a line. Run feeds each trimmed line to Execute,
 * which picks the driver's method by the first word and passes on the rest. What a query answers
 * goes through Print as one line of JSON. A failure anywhere is an exception that Run alone
 * catches, so the first one ends the script.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dolvenmir.Driving;

/// <summary>The driver's script language: one command a line. Blank lines and lines that begin with # are skipped.</summary>
public sealed partial class Commands(Driver driver, TextWriter output)
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Runs a script to its end or to the first command that fails, and answers the exit code.</summary>
    public int Run(TextReader script, TextWriter errors)
    {
        // Skipped lines are counted too, so the number in an error is the line's place in the
        // script.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Execute(line.Trim());
            }
            catch (Exception fault)
            {
                // These kinds mostly come from the script itself, and their message is enough. Any
                // other is printed with its stack trace.
                bool expected = fault is DriverException or IOException or FormatException;
                errors.WriteLine($"line {number}: {line}: {(expected ? fault.Message : fault.ToString())}");
                return 1;
            }
        }
        return 0;
    }

    void Execute(string line)
    {
        if (line == "" || line.StartsWith('#')) return;
        // The rest keeps its inner blanks, so a label may hold some without quotes.
        string command = line.Split(' ')[0], rest = line[command.Length..].TrimStart();
        switch (command)
        {
            case "load":
                driver.Load(File.ReadAllText(Unquote(rest)));
                break;
            case "restart":
                driver.Restart();
                break;
            case "press":
                driver.Press(Unquote(rest));
                break;
            // The last blank parts the label from the seconds: "hold a b 2" holds "a b" for two
            // seconds. With no blank the guard fails and the line ends up as "Not a command."
            case "hold" when rest.LastIndexOf(' ') is > 0 and var blank:
                driver.Hold(Unquote(rest[..blank]), Seconds(rest[blank..]));
                break;
            case "type":
                driver.Type(rest);
                break;
            case "wait":
                driver.Wait(Seconds(rest));
                break;
            case "away":
                driver.Away(Seconds(rest));
                break;
            case "get":
                Print(driver.Get(rest));
                break;
            case "call" when Word().Matches(rest).Select(word => Unquote(word.Value)).ToArray() is [var operation, .. var arguments]:
                Print(driver.Call(operation, arguments));
                break;
            case "texts":
                Print(driver.Texts());
                break;
            case "controls":
                Print(driver.Controls());
                break;
            // The last word is a scale only if it reads as a number. "shot my view.png" fails that
            // test, and the next case takes it all as the path.
            case "shot" when rest.LastIndexOf(' ') is > 0 and var blank
                && float.TryParse(rest[blank..], NumberStyles.Float, CultureInfo.InvariantCulture, out float scale):
                driver.Shot(Unquote(rest[..blank].TrimEnd()), scale);
                break;
            case "shot":
                driver.Shot(Unquote(rest));
                break;
            default:
                throw new DriverException("Not a command.");
        }
    }

    /// <summary>
    /// Plain comes first, for elements, tuples and dictionaries at any depth of a list; of a
    /// dictionary it keeps the values and drops the keys.
    /// </summary>
    void Print(object? value) => output.WriteLine(JsonSerializer.Serialize(Plain(value), Json));

    /// <summary>An element is printed as its text, or as whether it is shown; a tuple as a list.</summary>
    static object? Plain(object? value) => value switch
    {
        Label label => label.Text,
        Button button => button.Text,
        TextField field => field.Text,
        Element element => element.Shown,
        Question question => question.Panel.Shown,
        IDictionary rows => Plain(rows.Values),
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(i => Plain(tuple[i])),
        IEnumerable items and not string => items.Cast<object?>().Select(Plain),
        _ => value,
    };

    static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Quotes go only as a pair, so a lone one stays. A written \n becomes a line break, quoted or
    /// not.
    /// </summary>
    static string Unquote(string text) => (text is ['"', .. var inner, '"'] ? inner : text).Replace("\\n", "\n");

    /// <summary>
    /// The quoted form is tried first, so "a b" 3 gives two words, not three.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
