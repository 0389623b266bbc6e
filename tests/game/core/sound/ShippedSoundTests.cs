/*
 * Loads each sound of the two packed bundles through the game's own loader, after checking the
 * bundle file against the manifest's checksum.
 */
namespace Zentoro.Tests;

public sealed class ShippedSoundTests : WorldTest
{
    [Fact]
    public void EverySoundThatTheBuildPackedLoadsByItsKeyAndCanBeHeard()
    {
        var manager = new SceneObject().Add<AssetBundleManager>();
        // Has to come first, because the manifest is read from the manager below.
        manager.LaunchSync();
        var loader = new ZentoAssetBundleAudioLoader();

        foreach (var (keyPart, bundleName) in new[] { ("Sound", "sound"), ("voice", "$voice/en") })
        {
            var bundle = manager.ResourcesManifest!.Find("audio_master/farmobile/" + bundleName)!;
            var file = Common.GetInitialFileFullName(bundle.AssetBundleNameWithVersion);
            Assert.Equal(bundle.Md5, FileHelper.GetMd5(file));
            // Without this, an empty bundle would pass the check of its assets.
            Assert.NotEmpty(bundle.Assets);
            Assert.All(bundle.Assets, asset =>
            {
                var clip = loader.Load($"am://farmobile/{keyPart}/{Path.GetFileNameWithoutExtension(asset)}", "en")!;
                // The sample limit makes a clip that loads but is silent fail.
                Assert.True(clip.Length > 0.1f && clip.GetSamples().Max() > 0.01f);
            });
        }
    }
}
