namespace Dolvenmir.Institutions;

/// <summary>Generators and power consumers.</summary>
public sealed partial class Electric(Game game) : Manager(game)
{
    public Element GetElectricMenu { get; } = new Element().Hidden();
    public Element UseElectricMenu { get; } = new Element().Hidden();
    public void BuildAllElectric() { }
    public void ShowGetElectricMenu() { }
    public void ShowUseElectricMenu() { }
    public void ShowOneAutoGetElectric(Generator generator) { }
    public void ShowOneAutoUseElectric(Consumer consumer) { }
}
