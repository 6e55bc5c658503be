namespace Dolvenmir.Tests.Core;

public class IdsTests
{
    /// <summary>The ids' table tells what the enums themselves tell, across their gaps and beyond both ends.</summary>
    [Fact]
    public void AnIdIsDefinedExactlyWhenItsEnumDefinesIt()
    {
        for (int id = -3; id <= 900; id++)
        {
            Assert.Equal(Enum.IsDefined((Kind)id), Ids.IsDefined((Kind)id));
            Assert.Equal(Enum.IsDefined((Building)id), Ids.IsDefined((Building)id));
            Assert.Equal(Enum.IsDefined((Tech)id), Ids.IsDefined((Tech)id));
        }
        Assert.False(Ids.IsDefined((Kind)int.MinValue));
        Assert.False(Ids.IsDefined((Kind)int.MaxValue));
    }
}
