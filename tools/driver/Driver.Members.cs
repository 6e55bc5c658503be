/*
 * Lets a script read and call the game's objects by name, through reflection. Get and Call split
 * their path in Resolve, which finds the owner among the members of Game or of its managers, and
 * then search that owner and its views. Nothing is cached, so after a restart the names lead to
 * the new game's objects.
 */
using System.Globalization;
using System.Reflection;

namespace Dolvenmir.Driving;

// Reaching into the managers by name.
public sealed partial class Driver
{
    /// <summary>
    /// Private members that a base class declares are not among those reflection gives for the
    /// derived type, even with these flags.
    /// </summary>
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>"GameData", or "Class.Member" for a field or property of the record, of a manager or of one of its views.</summary>
    public object? Get(string path)
    {
        if (path == nameof(GameData)) return Record;
        var (owner, name) = Resolve(path);
        // The owner comes before its views, so its own member wins over a view's of the same name.
        foreach (var member in WithViews(owner).SelectMany(Members))
        {
            if (member.Name == name) return member.Read();
        }
        throw new DriverException($"There is no member {path}.");
    }

    /// <summary>Calls "Class.Method" of a manager or of one of its views, public or not. An id is a number or a name.</summary>
    public object? Call(string path, params string[] arguments)
    {
        var (owner, name) = Resolve(path);
        foreach (var holder in WithViews(owner))
        {
            foreach (var method in holder.GetType().GetMethods(Any).Where(method => method.Name == name))
            {
                // The first overload that can take the arguments is called; null from Bind only
                // moves the search on.
                if (Bind(method.GetParameters(), arguments) is not { } values) continue;
                // The game's own exception comes through unwrapped, so the script's error shows it
                // and not a TargetInvocationException. A void method answers null.
                return method.Invoke(holder, BindingFlags.DoNotWrapExceptions, null, values, CultureInfo.InvariantCulture);
            }
        }
        throw new DriverException($"There is no operation {path} that takes ({string.Join(", ", arguments)}).");
    }

    (object Owner, string Member) Resolve(string path)
    {
        // Exactly one dot is allowed: "Main.View.UpMenu" has three parts and is refused.
        if (path.Split('.') is not [var owner, var member]) throw new DriverException($"Expected Class.Member, not \"{path}\".");
        var managers = Members(Game).Select(part => part.Read()).OfType<object>();
        // Helpers are chosen by declared type before they are read, so no other getter of a
        // manager runs. One declared under a base type's name is not found.
        var helpers = managers.OfType<Manager>().SelectMany(Members).Where(part => part.Type.Name == owner).Select(part => part.Read());
        object? found = managers.Concat(helpers).FirstOrDefault(part => part?.GetType().Name == owner);
        return (found ?? throw new DriverException($"There is no class {owner}."), member);
    }

    static IEnumerable<object> WithViews(object owner) => Members(owner)
        .Where(member => member.Type.Name.EndsWith("View", StringComparison.Ordinal))
        .Select(member => member.Read()).OfType<object>().Prepend(owner);

    /// <summary>
    /// Read is put off until someone wants the value, so listing the members runs no getter.
    /// </summary>
    static IEnumerable<(string Name, Type Type, Func<object?> Read)> Members(object owner) =>
    [
        .. owner.GetType().GetProperties(Any).Select(p => (p.Name, p.PropertyType, (Func<object?>)(() => p.GetValue(owner)))),
        .. owner.GetType().GetFields(Any).Select(f => (f.Name, f.FieldType, (Func<object?>)(() => f.GetValue(owner)))),
    ];

    /// <summary>
    /// Answers null when the arguments do not fit. For (int a, bool b = false), "3" gives 3 and
    /// false, while "x" or three arguments give null.
    /// </summary>
    static object?[]? Bind(ParameterInfo[] parameters, string[] arguments)
    {
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(parameter => !parameter.IsOptional)) return null;
        try
        {
            return [.. parameters.Select((parameter, i) =>
                i < arguments.Length ? Parse(arguments[i], parameter.ParameterType) : parameter.DefaultValue)];
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            return null;
        }

        static object Parse(string text, Type type) =>
            type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }
}
