/*
 * Checks how profiles become files and come back: the exact bytes, bad entries, failed saves and
 * loads, and names that would leave the save folder. The constructor launches an empty
 * application, whose data folder receives the files. A DataManager works with one profile and a
 * MultiDataManager with several by name, while a ProcessingBlock holds the steps between the JSON
 * and the file. Tests that expect errors take them out of the rig's list after counting them.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Tallowby.SaveData;

namespace Drollmark.Game.Tests.Rules;

public sealed class SaveDataTests : RulesRig
{
    public SaveDataTests() => Launch();

    private string FilePath => Path.Combine(Folder, "SaveData", "default.data");

    [Fact]
    public void TheFileIsGzipOfAesOfMarkedJson()
    {
        var profile = new Hero { level = 7 };
        profile.WriteKey("i", -3);
        profile.WriteKey("f", 0.25f);
        profile.WriteKey("s", "ネジ");
        profile.WriteKey("b", true);
        DataIOUtility.SaveProfile(FilePath, profile, Packed("one"));

        using var unzipped = new MemoryStream();
        // The layers are undone by hand, so that the format is checked apart from the code that
        // loads it.
        using (var file = new GZipStream(File.OpenRead(FilePath), CompressionMode.Decompress))
            file.CopyTo(unzipped);
        using var aes = Aes.Create();
        // The key is the SHA-256 of the primary phrase, 32 bytes, and the initialisation vector is
        // the MD5 of the secondary one, 16 bytes, which is the AES block size.
        aes.Key = SHA256.HashData("one"u8);
        // The text opens with a byte order mark. Types 0 to 3 are int, float, string and bool, and
        // the class's own field follows the keyed data.
        Assert.Equal(
            "\uFEFF" + """{"keyedData":[{"key":"i","type":0,"data":"-3"},{"key":"f","type":1,"data":"0.25"},"""
                + """{"key":"s","type":2,"data":"ネジ"},{"key":"b","type":3,"data":"True"}],"level":7}""",
            Encoding.UTF8.GetString(aes.DecryptCbc(unzipped.ToArray(), MD5.HashData("two"u8))));

        var loaded = (Hero)DataIOUtility.LoadProfile(FilePath, typeof(Hero), Packed("one"))!;
        Assert.Equal((7, -3, 0.25f, "ネジ"),
            (loaded.level, loaded.ReadKeyedInt("i", 0), loaded.ReadKeyedFloat("f", 0), loaded.ReadKeyedString("s", "")));
        Assert.True(loaded.ReadKeyedBool("b", false));
        // The key exists but holds an int, so asking for a float yields the default.
        Assert.Equal(1.5f, loaded.ReadKeyedFloat("i", 1.5f));
    }

    /// <summary>
    /// With Zeros padding, decryption leaves the filling bytes after the data, so the step that
    /// follows has to cope with them.
    /// </summary>
    [Theory]
    [InlineData(PaddingMode.PKCS7)]
    [InlineData(PaddingMode.Zeros)]
    [InlineData(PaddingMode.ISO10126)]
    public void AProfileIsSavedAtClosingTimeAndIsThereAfterARestart(PaddingMode padding)
    {
        // Sets the manager up alike before and after the restart. The null entry has to be passed
        // over.
        Hero Open()
        {
            var cipher = new EncryptionProcessor { PaddingMode = padding };
            Assert.Equal((10, 8), (cipher.PrimaryKey.Length, cipher.SecondaryKey.Length));
            DataManager.Instance!.ProcessingBlock = new() { Processors = [cipher, null!, new CompressionProcessor()] };
            DataManager.Instance.DefaultDataProfile = new Hero { level = 3 };
            return DataManager.Instance.GetProfile<Hero>()!;
        }

        var first = Open();
        // No save is asked for: closing the application inside Launch writes the 4. Without that,
        // Open would start from the template and give 3.
        first.level++;
        Launch();

        Assert.Equal((4, false), (Open().level, first.IsManaged));
        Assert.Throws<InvalidCastException>(DataManager.Instance!.GetProfile<Villain>);
        Assert.Empty(Errors);
    }

    [Fact]
    public void BadEntriesAreSkippedAndTheRestLoad()
    {
        // Four entries fail: the second a, b because 1.5 is no int, the one without a key, and c
        // with the unknown type 9. A string without data loads as empty, and the spaces around
        // true are ignored.
        var json = """
            {"keyedData":[{"key":"a","type":0,"data":"12"},{"key":"a","type":0,"data":"13"},{"key":"b","type":0,"data":"1.5"},
            {"type":0,"data":"1"},{"key":"c","type":9,"data":""},{"key":"d","type":2},{"key":"e","type":3,"data":" true "}]}
            """;
        var profile = DataIOUtility.LoadProfile(new MemoryStream(Encoding.UTF8.GetBytes(json)), typeof(DataProfile), null)!;

        Assert.Equal((12, "", true), (profile.ReadKeyedInt("a", 0), profile.ReadKeyedString("d", "?"), profile.ReadKeyedBool("e", false)));
        Assert.False(profile.ContainsKey("b") || profile.ContainsKey("c"));
        Assert.Equal(4, Errors.Count);
    }

    [Fact]
    public void NeitherAFailedSaveNorAFailedLoadHarmsTheFile()
    {
        var manager = new DataManager { ProcessingBlock = Packed("one") };
        Assert.True(manager.GetProfile<Hero>()!.SaveProfile());
        var saved = File.ReadAllBytes(FilePath);

        // Without padding, the cipher fails at its very last block.
        manager.ProcessingBlock = new() { Processors = [new EncryptionProcessor { PaddingMode = PaddingMode.None }] };
        // After a failed save the profile stays open, so its changes are not lost.
        Assert.False(manager.CloseProfile(saveBeforeClose: true));
        Assert.True(manager.HasLoadedProfile());
        // The wrong key has to give null and not the template, which a later save could write over
        // the good file.
        Assert.Null(new DataManager { ProcessingBlock = Packed("wrong"), DefaultDataProfile = new Hero() }.GetProfile<Hero>());

        Assert.Equal(saved, File.ReadAllBytes(FilePath));
        // Removing the expected errors also keeps them out of the rig's check in Dispose.
        Assert.Equal(3, Errors.RemoveAll(error => error.StartsWith("DataManager ")));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/escaped")]
    [InlineData("C:escaped")]
    [InlineData("..")]
    public void ANameThatLeadsOutOfTheFolderIsRefused(string name)
    {
        // This is where ../escaped leads from the SaveData folder, so a name that got through
        // would find a real file to load or delete.
        var outside = Path.Combine(Folder, "escaped.data");
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(outside, "{}");
        // The override supplies a Villain of its own, and the bad name is refused even so.
        var many = new MultiDataManager { debugOverrideDataProfiles = [new(typeof(Villain), new Villain())] };

        Assert.False(many.HasProfileData(name));
        Assert.Null(many.GetProfile<Hero>(name));
        Assert.Null(many.GetProfile<Villain>(name));
        Assert.False(new DataManager { DataFileName = name }.DeleteProfileData());
        Assert.True(File.Exists(outside));
        Assert.Equal(3, Errors.RemoveAll(error => error.Contains("not a plain file name")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProfilesAreKeptApartByNameAndStartFromTheirOwnCopyOfTheTemplate(bool onDisk)
    {
        Launch(host => new App(onDisk ? host : host with { DataFolder = null }, typeof(RulesRig).Assembly));
        var stored = new DataProfileType { typeName = DataProfileType.MinifyTypeAssemblyName(typeof(Hero)) };
        var manager = new MultiDataManager { defaultDataProfiles = [new(stored, new Hero { level = 3 })] };
        // If both names shared the template object, bo would come out as 13 too.
        manager.GetProfile<Hero>("ann")!.level += 10;
        manager.GetProfile<Hero>("bo");
        Assert.True(manager.CloseAllProfiles(saveBeforeClose: true));

        Assert.Equal((13, 3), (manager.GetProfile<Hero>("ann")!.level, manager.GetProfile<Hero>("bo")!.level));
        var other = new DataManager { DataStorageExtension = "other" };
        Assert.True(other.GetProfile<Hero>() is not null && other.CloseProfile(saveBeforeClose: true));
        // The check above opened the profiles again, so they are closed before the deletion.
        // Deleting removes this manager's profiles but leaves the one stored under another
        // extension.
        Assert.True(manager.CloseAllProfiles(saveBeforeClose: false) && manager.DeleteProfileData());
        Assert.Equal((false, true), (manager.HasProfileData("ann"), other.HasProfileData()));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Processors are listed from the file inwards: saving encrypts first and compresses last, and
    /// loading goes the other way.
    /// </summary>
    private static DataProcessingBlock Packed(string phrase) =>
        new() { Processors = [new CompressionProcessor(), new EncryptionProcessor { PrimaryKey = phrase, SecondaryKey = "two" }] };

    public sealed class Hero : DataProfile
    {
        public int level;
    }

    public sealed class Villain : DataProfile;
}
