using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Tests.Engine.Storage;

public sealed class DatabaseTests : WorldTest
{
    private readonly Database _database = new(ValueKinds.Standard);

    [Fact]
    public void One_name_holds_a_value_of_every_kind_and_each_comes_back_unchanged()
    {
        AssertComesBack(0.1f + 0.2f);
        AssertComesBack(int.MinValue);
        AssertComesBack(true);
        AssertComesBack("نص \"1\"");
        AssertComesBack(new Vector3(1e-20f, float.NegativeInfinity, 3));
        AssertComesBack(new Quaternion(1, 2, 3, 4));
        AssertComesBack(new List<int> { 3, 1 });
        AssertComesBack(new List<string> { "b", "" });
        AssertComesBack(new Dictionary<string, string> { ["7"] = "2.5" });
        AssertComesBack(float.NaN);

        Assert.Equal(int.MinValue, Reloaded().Get<int>("table", "entry", "name"));
    }

    [Fact]
    public void A_value_of_no_listed_kind_is_refused_before_it_can_spoil_a_save()
    {
        Assert.Throws<ArgumentException>(() => _database.Set("table", "entry", "name", 1.0));

        Assert.False(Reloaded().Has<double>("table", "entry", "name"));
    }

    private void AssertComesBack<T>(T value)
        where T : notnull
    {
        _database.Set("table", "entry", "name", value);
        Assert.Equal(value, Reloaded().Get<T>("table", "entry", "name"));
    }

    private Database Reloaded()
    {
        string path = Path.Combine(DataFolder, "database");
        Assert.True(_database.TrySave(path));
        return Database.Load(path, ValueKinds.Standard);
    }
}
