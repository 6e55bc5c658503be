namespace Dolvenmir;

static class Program
{
    static int Main() => 0;
}
