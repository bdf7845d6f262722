using System.Text;

namespace Halcyra.State;

/// <summary>One alliance of the custom-scenario editor.</summary>
public sealed class Alliance
{
    /// <summary>Member marks per position 1 to 30 of the editor's country list (cell 0 unused).</summary>
    public const int Marks = 30;

    public int Type;
    public int Members;
    public int[] Selected = new int[Marks + 1];
    public int[]? SelectedCountries;
    public string? Name;
    public StringBuilder Countries = new();
}

/// <summary>One relation group of the custom-scenario editor: a set of countries and their target.</summary>
public sealed class RelationGroup
{
    /// <summary>Member marks per position 1 to 10 (cell 0 unused).</summary>
    public const int Marks = 10;

    public int Type;
    public int Target;
    public int TotalCountries;
    public int[] Selected = new int[Marks + 1];
    public int[]? SelectedCountries;
    public string? Txt;
    public StringBuilder Countries = new();
}
