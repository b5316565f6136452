using Vuvud.Platform.Prefs;

namespace Vuvud.Platform.Tests.Prefs;

/// <summary>
/// The rules every preference store keeps. Each check runs on the store as written and again after the store is
/// reopened, so a store on disk is held to the same rules after a restart.
/// </summary>
public abstract class PreferenceStoreContract : IDisposable
{
    private IPreferenceStore? _store;

    protected IPreferenceStore Store => _store ??= OpenStore();

    public static TheoryData<string, string> MismatchedTypes => new()
    {
        { "int", "float" },
        { "int", "string" },
        { "float", "int" },
        { "float", "string" },
        { "string", "int" },
        { "string", "float" },
    };

    [Fact]
    public void Missing_keys_read_zero_or_empty_unless_the_reader_gives_a_default()
    {
        Store.SetInt("Other", 1);
        Check(store =>
        {
            Assert.False(store.HasKey("Money"));
            Assert.Equal(0, store.GetInt("Money"));
            Assert.Equal(0f, store.GetFloat("Money"));
            Assert.Equal("", store.GetString("Money"));
            Assert.Equal(250, store.GetInt("Money", 250));
            Assert.Equal(0.5f, store.GetFloat("Money", 0.5f));
            Assert.Equal("none", store.GetString("Money", "none"));
        });
    }

    [Theory]
    [MemberData(nameof(MismatchedTypes))]
    public void A_key_read_as_another_type_than_it_was_written_with_reads_the_default(string written, string read)
    {
        // "5" and 5f would read as 5 through any conversion, so only a typed store reads the default.
        switch (written)
        {
            case "int": Store.SetInt("Level", 5); break;
            case "float": Store.SetFloat("Level", 5f); break;
            default: Store.SetString("Level", "5"); break;
        }

        Check(store =>
        {
            Assert.True(store.HasKey("Level"));
            switch (read)
            {
                case "int":
                    Assert.Equal(0, store.GetInt("Level"));
                    Assert.Equal(-1, store.GetInt("Level", -1));
                    break;
                case "float":
                    Assert.Equal(0f, store.GetFloat("Level"));
                    Assert.Equal(-1f, store.GetFloat("Level", -1f));
                    break;
                default:
                    Assert.Equal("", store.GetString("Level"));
                    Assert.Equal("unset", store.GetString("Level", "unset"));
                    break;
            }
        });
    }

    [Fact]
    public void Writing_a_key_with_another_type_replaces_the_old_value()
    {
        Store.SetString("Level", "3");
        Store.SetInt("Level", 4);

        Check(store =>
        {
            Assert.Equal(4, store.GetInt("Level"));
            Assert.Equal("", store.GetString("Level"));
        });
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void Ints_read_back_as_written(int value)
    {
        Store.SetInt("Money", value);

        Check(store => Assert.Equal(value, store.GetInt("Money", 12345)));
    }

    // Given as bit patterns so every float, NaN payloads and negative zero included, reaches the test unchanged.
    [Theory]
    [InlineData(0x3DCCCCCD)] // 0.1
    [InlineData(0x3EAAAAAB)] // 1/3
    [InlineData(int.MinValue)] // -0
    [InlineData(0x00000001)] // the smallest subnormal
    [InlineData(0x7F7FFFFF)] // the largest float
    [InlineData(0x7F800000)] // +infinity
    [InlineData(0x7FC00000)] // NaN
    [InlineData(0x7FC0ABCD)] // NaN with a payload
    public void Floats_read_back_bit_for_bit(int bits)
    {
        Store.SetFloat("Volume", BitConverter.Int32BitsToSingle(bits));

        Check(store => Assert.Equal(bits, BitConverter.SingleToInt32Bits(store.GetFloat("Volume", 1f))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("True")]
    [InlineData("Zoë Ærøskøbing")]
    [InlineData("日本語のメッセージ")]
    [InlineData("👩‍❤️‍👩 🎉 x\u0301")]
    [InlineData("two\nlines\tand a tab")]
    [InlineData("before\0after")]
    public void Strings_read_back_as_written(string value)
    {
        Store.SetString("Name", value);

        Check(store =>
        {
            Assert.True(store.HasKey("Name"));
            Assert.Equal(value, store.GetString("Name", "unset"));
        });
    }

    [Fact]
    public void Keys_are_told_apart_exactly()
    {
        // Keys are built from a name and a number or a contact's name, so near-alike keys are common.
        Store.SetInt("Thread1", 1);
        Store.SetInt("Thread10", 10);
        Store.SetInt("thread1", 100);
        Store.SetInt("Chloé", 2);
        Store.SetInt("Chloe", 3);

        Check(store =>
        {
            Assert.Equal(1, store.GetInt("Thread1"));
            Assert.Equal(10, store.GetInt("Thread10"));
            Assert.Equal(100, store.GetInt("thread1"));
            Assert.Equal(2, store.GetInt("Chloé"));
            Assert.Equal(3, store.GetInt("Chloe"));
        });
    }

    [Fact]
    public void DeleteKey_removes_only_that_key()
    {
        Store.SetInt("Money", 100);
        Store.SetString("Name", "Vuvud");
        Store.DeleteKey("Money");
        Store.DeleteKey("NeverWritten");

        Check(store =>
        {
            Assert.False(store.HasKey("Money"));
            Assert.Equal(0, store.GetInt("Money"));
            Assert.Equal("Vuvud", store.GetString("Name"));
        });
    }

    [Fact]
    public void DeleteAll_removes_every_key_and_the_store_goes_on_working()
    {
        Store.SetInt("Money", 100);
        Store.SetFloat("Volume", 0.5f);
        Store.SetString("Name", "Vuvud");
        Store.DeleteAll();
        Store.SetInt("Level", 1);

        Check(store =>
        {
            Assert.False(store.HasKey("Money"));
            Assert.False(store.HasKey("Volume"));
            Assert.False(store.HasKey("Name"));
            Assert.Equal(1, store.GetInt("Level"));
        });
    }

    public virtual void Dispose()
    {
        _store?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract IPreferenceStore OpenStore();

    /// <summary>The store as a restarted game would see it; a store held in memory is simply itself.</summary>
    protected abstract IPreferenceStore Reopen(IPreferenceStore store);

    private void Check(Action<IPreferenceStore> check)
    {
        check(Store);
        _store = Reopen(Store);
        check(Store);
    }
}
