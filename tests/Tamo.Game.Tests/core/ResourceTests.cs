/*
 * Checks how named assets are found, cached and released, and what the shipped data tables
 * contain. The resource tests ask ResourceManager for units, which are cached by name and dropped
 * at a scene load unless marked dontDestroy. The table tests read GameDataMgr and compare rows
 * across tables or as compact strings. The level and text tests cover loading a record by name and
 * looking up localized lines. The managers are statics of the running game, so each case starts
 * its own HeadlessGame and disposes it.
 */
namespace Tamo.Game.Tests;

public sealed class ResourceTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ResourceManager Resources => Global.ResourceMgr;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_name_is_served_from_the_folder_it_was_first_found_in()
    {
        Assert.Null(Resources.CreatePrefabResource("", ePath.IngamePrefab));
        // The order of these requests matters. The name isn't in the Widget folder, and this miss
        // must not be remembered, or the next request would fail too. Once the unit is found under
        // IngamePrefab, the same Widget request returns it from the cache.
        Assert.Null(Resources.CreatePrefabResource("NORMAL_SPINE", ePath.Widget));

        var first = Resources.CreatePrefabResource("NORMAL_SPINE", ePath.IngamePrefab);

        Assert.Equal("Prefabs/Ingame/NORMAL_SPINE", first?.Assetpath);
        Assert.Same(first, Resources.CreatePrefabResource("NORMAL_SPINE", ePath.Widget));
    }

    [Fact]
    public void A_scene_load_releases_the_page_s_units_and_keeps_the_persistent_ones()
    {
        var level = Resources.CreateTextAssetResource("1", ePath.LevelDatas)!;
        var mixer = Resources.CreatePrefabResource(Constants.MAIN_MIXER, ePath.Prefab, dontDestroy: true)!;

        _game.RunUntil(() => Global.PageMgr.CurrentPage is TitlePage);

        // The test still holds the old unit, but its asset has been let go. Asking by name again
        // has to load the asset anew instead of returning the emptied unit.
        Assert.Null(level.TexObject);
        Assert.NotNull(mixer.Template);
        Assert.NotNull(Resources.CreateTextAssetResource("1", ePath.LevelDatas)?.TexObject);
    }

    [Fact]
    public void A_stepwise_load_takes_a_frame_unless_the_unit_is_cached()
    {
        List<PrefabResource?> units = [];
        void Load(string name) =>
            Global.Instance.StartRoutine(Resources.CreatePrefabResourceAsync(name, ePath.IngamePrefab, units.Add));

        Load("BOMB_SPINE");
        Load("NOTHING");
        Assert.Empty(units);
        _game.Step();
        // The first two routines report after a step, the missing name with null. By now
        // BOMB_SPINE is cached, so this third routine reports inside the call, with no step after
        // it; that gives unit, null, unit.
        Load("BOMB_SPINE");

        Assert.NotNull(units[0]);
        Assert.Equal([units[0], null, units[0]], units);
    }

    [Fact]
    public void The_shop_tables_agree_with_each_other_and_a_missing_row_is_all_zero()
    {
        var tables = Global.GameDataMgr;

        Assert.Equal(5, tables.GameDataTables.Count);
        Assert.Equal(7, tables.GetItemData(102).unlockLevel);
        Assert.Equal(default, tables.GetItemData(999));
        // An IAP row's product id must spell out its jewel count, so a row for 550 jewels has to
        // lead to the product jewels_550.
        Assert.All(tables.GetIAPGoodsListOrNull()!, goods =>
            Assert.Equal($"jewels_{goods.refCount}", tables.GetIAPProductOrNull(goods.iapId).productId));
        // Exactly one jewel offer may refer to each item; both a missing and a second offer fail
        // here.
        Assert.All(tables.GetItemListOrNull()!, item =>
            Assert.Single(tables.GetJewelBuyListOrNull()!, goods => goods.refId == item.id));
    }

    [Fact]
    public void The_shipped_tables_hold_the_unlocks_prices_and_rewards_that_the_screens_count_on()
    {
        var tables = Global.GameDataMgr;
        Assert.True(tables.TryGetGameData<AdsSerializable>(out var rewards));

        Assert.Equal("101:4 102:7 103:10 201 202", Rows(tables.GetItemListOrNull(), Unlock));
        // Offers 1 and 2 are printed without an item id, so "1:5=100" is a count of 5 for 100
        // jewels, while "3:101x3=120" is three of item 101 for 120.
        Assert.Equal(
            "1:5=100 2:5=90 3:101x3=120 4:102x3=180 5:103x3=150 6:201x3=150 7:202x3=210",
            Rows(tables.GetJewelBuyListOrNull(), Goods));
        Assert.Equal([1, 2, 4, 6], rewards.data!.Select(reward => reward.id));
        Assert.Equal(
            "1:100@0.99 2:550@4.99 3:1200@9.99 4:2500@19.99 5:6500@49.99", Rows(tables.GetIAPGoodsListOrNull(), Jewels));

        // Rows are joined in table order, so a reordered table fails as well as a changed value.
        static string Rows<T>(List<T>? rows, Func<T, string> show) => string.Join(' ', rows!.Select(show));
        // Items with an id above 200 are printed without their unlock level, so these tests don't
        // pin it.
        static string Unlock(Item item) => item.id > 200 ? $"{item.id}" : $"{item.id}:{item.unlockLevel}";
        static string Goods(JewelGoods goods) =>
            $"{goods.id}:{(goods.id > 2 ? $"{goods.refId}x" : "")}{goods.refCount}={goods.jewelPrice}";
        // The invariant culture keeps the decimal point, so 0.99 prints the same on a machine
        // whose culture uses a comma.
        string Jewels(IAPGoods goods) => FormattableString.Invariant(
            $"{goods.productGrade}:{goods.refCount}@{tables.GetIAPProductOrNull(goods.iapId).aosPrice}");
    }

    [Fact]
    public void A_missing_level_file_leaves_the_record_alone()
    {
        PacketGameInfo? record = null;
        Assert.True(DataLoader.LoadLevelData(ref record, "1"));
        // The failed load must return false and leave the ref argument pointing at this same
        // object, neither cleared nor replaced.
        var loaded = record;

        Assert.False(DataLoader.LoadLevelData(ref record, "9999"));
        Assert.Same(loaded, record);
    }

    [Theory]
    [InlineData("GREETING", "first")]
    [InlineData("lines", "a\nb\\nc")]
    [InlineData("Only_French", "only_french")]
    public void Texts_are_found_in_any_letter_case_and_a_missing_one_shows_its_key(string key, string expected)
    {
        var table = new LocalizationDataTable(eLocalizationType.EN);
        // "GREETING" matches two rows and the first one wins. In "lines", a written-out \n
        // followed by a real line break becomes one line feed, while the later \n on its own stays
        // as two characters. "Only_French" has no EN row, so the key comes back in lower case and
        // the FR text is not used.
        table.Create(Json.Read<LocalizationDataSerializable>("""
            {
              "EN": [
                { "Key": "Greeting", "Value": "first" },
                { "Key": "greeting", "Value": "second" },
                { "Key": "lines", "Value": "a\\n\r\nb\\nc" }
              ],
              "FR": [{ "Key": "only_french", "Value": "oui" }]
            }
            """));

        Assert.Equal(expected, table.Get(key));
    }
}
