using System.Text;
using Halcyra.Localisation;
using Halcyra.World;

namespace Halcyra.State;

// The zombie row of a zombie-mode game.
public sealed partial class KZ_Handler
{
    /// <summary>The key of the game's one zombie row.</summary>
    private const int ZombiesKey = 1;

    public int RZombies;
    public int[]? zombiesID;
    public int[]? zombiesData;
    public int totalZombiesCountries;
    /// <summary>The names of the zombie countries, joined by ", "; rebuilt only when one is found.</summary>
    public StringBuilder zombiesCountries = new();

    /// <summary>Loads the zombie row into <see cref="zombiesID"/> (all 0 outside zombie mode) and names the zombie countries.</summary>
    public void getZombiesData()
    {
        zombiesID = new int[CellSlot.Size];
        zombiesData = null;
        RZombies = 0;
        totalZombiesCountries = 0;
        foreach (var row in db.getZombiesData())
        {
            RZombies = row._RZombies;
            zombiesData = row._ZombiesCountryData;
            if (X.Difficulty != Difficulty.Zombies)
                continue;
            for (var c = 0; c < CellSlot.Size && c < zombiesData.Length; c++)
            {
                zombiesID[c] = zombiesData[c];
                if (zombiesID[c] != 1)
                    continue;
                if (++totalZombiesCountries == 1)
                    zombiesCountries.Clear();
                else
                    zombiesCountries.Append(", ");
                zombiesCountries.Append(CountryName(c));
            }
        }
    }

    /// <summary>
    /// A country's name in the saved language, from the game's own language object unless one is handed in; empty
    /// before the languages are loaded.
    /// </summary>
    private string CountryName(int countryID) =>
        (language ?? Language.Instance) is { language.Count: > 0 } texts
            ? Map.CountryText(texts.TextsOf(SaveManager.PlayerSettings.langID), countryID)
            : "";

    public void addZombiesData()
    {
        zombiesData = CellSlot.CopyCells(zombiesID ?? []);
        db.addZombiesData(new TblZombies(ZombiesKey, zombiesData));
    }

    public void updateZombiesData()
    {
        zombiesData = CellSlot.CopyCells(zombiesID ?? []);
        db.updateZombiesData(new TblZombies(RZombies, zombiesData));
    }
}
