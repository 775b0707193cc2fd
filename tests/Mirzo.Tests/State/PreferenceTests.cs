/*
 * Checks how preferences and arrays are written as text, how damaged values are read, and how the
 * registry of known keys holds up. The registry is kept in the same store under LISTA and a
 * number, one entry for each key, and is loaded at launch. Tests that damage an entry therefore do
 * so before launching.
 */
namespace Mirzo.Tests.State;

public sealed class PreferenceTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ArraysAreStoredByteForByteAndReadBack()
    {
        driver.Launch();
        PlayerPrefsX.SetIntArray("ints", [1, -2]);
        PlayerPrefsX.SetBoolArray("bools", [true, false, true]);
        PlayerPrefsX.SetStringArray("texts", ["ab", "c"]);
        PlayerPrefsX.SetVector3Array("points", [Vector3.UnitX]);
        PlayerPrefsX.SetLong("long", -5_000_000_000);
        // The exact text is pinned, because a changed layout could no longer read what players
        // have already stored.
        Assert.Equal(["AQEAAAD+////", "AgMAAAAF", "AwIB|abc", "BQAAgD8AAAAAAAAAAA=="], [driver["ints"], driver["bools"], driver["texts"], driver["points"]]);

        Assert.Equal([1, -2], PlayerPrefsX.GetIntArray("ints", 7, 9));
        Assert.Equal([true, false, true], PlayerPrefsX.GetBoolArray("bools"));
        Assert.Equal(["ab", "c"], PlayerPrefsX.GetStringArray("texts"));
        Assert.Equal([Vector3.UnitX], PlayerPrefsX.GetVector3Array("points"));
        Assert.Equal(-5_000_000_000, PlayerPrefsX.GetLong("long"));
        // For an absent key the default is repeated to the given size: 7, twice. The stored array
        // above ignores both.
        Assert.Equal([7, 7], PlayerPrefsX.GetIntArray("absent", 7, 2));
        // A text of 256 characters is refused, and the key is not created.
        Assert.False(PlayerPrefsX.SetStringArray("long text", [new string('x', 256)]) || PlayerPrefs.HasKey("long text"));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("")]
    [InlineData("Av////8=")]
    [InlineData("AwkB|abc")]
    [InlineData("BQAAgD8AAAAAAAAAAA==")]
    public void BadDataReadsAsEmptyEvenWithADefault(string stored)
    {
        driver.Set("key", stored).Launch();
        // The lengths are summed, so zero means that all three came back empty. A default used for
        // any of them would add 3.
        Assert.Equal(0, PlayerPrefsX.GetIntArray("key", 1, 3).Length + PlayerPrefsX.GetBoolArray("key", true, 3).Length + PlayerPrefsX.GetStringArray("key", "", 3).Length);
    }

    [Fact]
    public void TheRegistrySurvivesAKillAfterAnyFlushAndKeepsTheFirstType()
    {
        driver.Launch();
        PlayerPrefs.SetInt("once", 1);
        // The second write has another type and the key is then deleted, yet the registry must
        // still list it as an Int.
        PlayerPrefs.SetString("once", "text");
        PlayerPrefs.DeleteKey("once");
        PlayerPrefs.Save();
        driver.Kill().Launch();
        Assert.Contains(new PrefsPodatak("once", PrefsPodatak.Int), PlayerPrefs.listaItemaPrefs);
    }

    [Fact]
    public void AMalformedRegistryEntryIsSkipped()
    {
        // Prepare puts the values on disk before the launch, so that entry 0, which belongs to the
        // first key, can be overwritten there.
        driver.Set("a", 1).Set("b", 2).Prepare(() => { });
        var store = new PreferenceStore(driver.Data);
        store.Set("LISTA0", "nonsense");
        store.Flush();
        driver.Launch();
        Assert.Equal((false, true), (PlayerPrefs.ProveriKljuc("a"), PlayerPrefs.ProveriKljuc("b")));
    }

    [Fact]
    public void AnUnreadableRegistryEntryIsSkippedAndNotTakenForTheEnd()
    {
        driver.Set("a", 1).Set("b", 2).Set("c", 3);
        // Entry 1 belongs to "b". Finding "c" afterwards proves that loading went on past the gap.
        DamageTrial.WriteUnreadable(driver.Data, driver.Data.Read(PreferenceStore.FileName)!, "LISTA1", "1.5");
        driver.Launch().Step();
        Assert.Equal((true, false, true), (PlayerPrefs.ProveriKljuc("a"), PlayerPrefs.ProveriKljuc("b"), PlayerPrefs.ProveriKljuc("c")));
    }
}
