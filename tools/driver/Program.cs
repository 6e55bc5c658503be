/*
 * Plays one script on a new Driver and exits with 0 if it ran through, 1 if a command failed, 2 if
 * no script was given.
 */
using System.Text;
using Dolvenmir;
using Dolvenmir.Driving;

if (args is not [var path] || (path != "-" && !File.Exists(path)))
{
    Console.Error.WriteLine("usage: driver SCRIPT    (a file, or - for standard input)");
    return 2;
}

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
using var script = path == "-" ? new StreamReader(Console.OpenStandardInput()) : new StreamReader(path);
using var driver = new Driver(Settings.Load());
return new Commands(driver, Console.Out).Run(script, Console.Error);
