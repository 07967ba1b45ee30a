namespace Pondaro;

/// <summary>The stage select's pages: a few stage cards a page, turned one page at a time between the first and the
/// last.</summary>
public sealed class StagePages
{
    /// <summary>Cards on a page.</summary>
    public int PerPage = 4;

    /// <summary>The page shown, from 1.</summary>
    public int Current = 1;

    /// <summary>The last page.</summary>
    public int Last;

    /// <summary>The page that shows <paramref name="stage"/>.</summary>
    public int PageOf(int stage) => (stage + PerPage - 1) / PerPage;

    /// <summary>The stage on card <paramref name="slot"/> (from 0) of the page shown.</summary>
    public int StageAt(int slot) => slot + PerPage * (Current - 1) + 1;

    /// <summary>Turns back a page; false on the first.</summary>
    public bool Back()
    {
        if (Current <= 1)
            return false;
        Current--;
        return true;
    }

    /// <summary>Turns on a page; false on the last.</summary>
    public bool Forward()
    {
        if (Current >= Last)
            return false;
        Current++;
        return true;
    }
}
