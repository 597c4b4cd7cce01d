/*
 * Checks how the game deals with what comes from outside it: settings files, downloads, cached and
 * saved pictures, and links. Start writes the settings into a temporary folder and builds a Rig on
 * it, with addresses that mostly lead to the LoopbackServer. A test then adds the component that
 * downloads, and Until runs frames until the result or a log line is there. Most failures are
 * judged by the log, which must hold one line and no more.
 */
using Quennoby.Desktop;
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Tests;

public sealed class OutsideWorldTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// The server runs before a test writes its settings, as they contain the port that it was
    /// given.
    /// </summary>
    private readonly LoopbackServer server = new();
    private readonly List<Link> opened = [];

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Music_and_a_billboard_arrive_and_the_billboard_is_cached()
    {
        var (speaker, board) = (new Speaker(), new Model(new MeshBuilder().Box(default, Vector3.One).Build(), new Material()));
        // With two dollar signs a single brace is plain JSON, and a double one encloses a C#
        // value.
        using var rig = Start($$"""{ "musicAddress": "{{server.Address}}/mp3", "billboardOneAddress": "{{server.Address}}/jpeg" }""");
        rig.Scene.Add(new AudioDownloader { audioSource = rig.Scene.Add(speaker) });
        rig.Scene.Add(new LoadTextureByImageLoader { billBoardOne = board, billBoardTwo = board });
        // The one-second track may have ended before a slow billboard arrives.
        var played = false;
        Until(rig, () => (played |= speaker.IsPlaying) && board.Material!.Texture is not null);
        // Forty frames of 1152 samples at 44.1 kHz last about 1.045 seconds.
        Assert.InRange(speaker.Sound!.Seconds, 1, 1.1f);
        Assert.Contains(speaker.Sound.Samples, sample => sample > 0.01f);
        // JPEG does not keep colours exactly, so red is checked by limits and not by equality.
        Assert.True(board.Material!.Texture![3, 3] is { R: > 0.9f, B: < 0.1f });

        // With the server gone, the second request can succeed from the cache alone.
        server.Dispose();
        var again = rig.App.Downloads.Picture(speaker, $"{server.Address}/jpeg", cached: true);
        Until(rig, () => again.IsDone);
        Assert.True(again.Succeeded(out _));
    }

    [Theory]
    [InlineData("text", true, true)]
    [InlineData("missing", true, false)]
    [InlineData("text", false, false)]
    public void The_remote_switch_follows_its_file(string path, bool online, bool shown)
    {
        using var rig = Start($$"""{ "driveDownloadBase": "{{server.Address}}/{{path}}", "driveFileId": "a#b" }""", online);
        var switched = rig.Scene.Add("Switched");
        // Starts in the opposite state, so the test passes only if the download's outcome has
        // changed it.
        switched.Active = !shown;
        rig.Scene.Add(new CloudDriveTextDownloader { myObject = switched });
        Until(rig, () => rig.Lines.Count > 0);
        Assert.Equal(shown, switched.Active);
        // The "#" of the id would start a fragment and never be sent, so it must go out as %23.
        // The server echoes the path, which brings it into the log.
        Assert.EndsWith(shown ? "id=a%23b" : online ? "404." : "No internet connection", rig.Lines[^1]);
    }

    [Theory]
    [InlineData(700, 640, 600, 600)]
    [InlineData(700, 80, 700, 80)]
    public void A_large_logo_is_cut_to_its_bottom_left_corner(int width, int height, int shownWidth, int shownHeight)
    {
        using var rig = Start($$"""{ "logoAddress": "{{server.Address}}/file" }""");
        // Every pixel is opaque and holds its own index as its colour. The largest, 447999, fits
        // into 24 bits, so no two are alike and one pixel tells where a cut was made.
        var logo = new Texture(width, height, [.. Enumerable.Range(0, width * height).Select(index => 0xFF000000 | (uint)index)]);
        server.File = File.ReadAllBytes(rig.App.Gallery.Save(logo, "logo.png").Path);
        var picture = new Picture();
        rig.Scene.Add(new LoadOnlineLogo { spriteRenderer = picture });
        Until(rig, () => picture.Texture is not null);
        Assert.Equal((shownWidth, shownHeight), (picture.Texture!.Width, picture.Texture.Height));
        // The first pixel of the last row is the bottom left corner. For the large logo that is
        // index 447300, and 359400 in the cut picture.
        Assert.Equal(logo.Pixels[^width], picture.Texture.Pixels[^shownWidth]);
    }

    [Theory]
    [InlineData("SERVER/missing", "404")]
    [InlineData("SERVER/stalled", "too long")]
    [InlineData("SERVER/endless", "more than")]
    [InlineData("SERVER/garbage", "decoded")]
    [InlineData("http://127.0.0.1:1/", "ConnectionError")]
    [InlineData("file:///track.mp3", "Only http")]
    public void A_failed_download_logs_one_line(string address, string reason)
    {
        using var rig = Start($$"""{ "musicAddress": "{{address.Replace("SERVER", server.Address)}}" }""");
        // Shortened for the stalled answer alone, and before the component is added, so that the
        // limit is in place when its download starts.
        if (reason == "too long") rig.App.Downloads.TimeLimit = TimeSpan.FromSeconds(0.5);
        rig.Scene.Add(new AudioDownloader { audioSource = new Speaker() });
        Until(rig, () => rig.Lines.Count > 0);
        Assert.Contains(reason, Assert.Single(rig.Lines));
    }

    // Silent frames of 576 samples at 8 kHz in 72 bytes each: a minute is 60 KB, and 16 MB would be 280 minutes.
    [Theory]
    [InlineData(834, "")]
    [InlineData(233_000, "lasts 280 minutes, more than the 10")]
    public void Music_that_decodes_to_far_more_than_its_size_is_refused_in_one_line(int frames, string reason)
    {
        // Four bytes of header and 68 zeros. At 0.072 seconds a frame, 834 frames last 60.05
        // seconds; 233000 last 16776 seconds, which is 280 minutes rounded, in 16776000 bytes,
        // just under 16 MiB.
        byte[] frame = [0xFF, 0xE3, 0x18, 0xC0, .. new byte[68]];
        server.File = [.. Enumerable.Repeat(frame, frames).SelectMany(bytes => bytes)];
        var speaker = new Speaker();
        using var rig = Start($$"""{ "musicAddress": "{{server.Address}}/file" }""");
        rig.Scene.Add(new AudioDownloader { audioSource = rig.Scene.Add(speaker) });
        // Playing and a log line both end the wait, so a wrong outcome fails at once and not after
        // the time limit.
        Until(rig, () => rig.Lines.Count > 0 || speaker.IsPlaying);
        if (reason == "") Assert.InRange(speaker.Sound!.Seconds, 59.9f, 60.1f);
        else Assert.Contains(reason, Assert.Single(rig.Lines));
    }

    [Fact]
    public void A_decode_that_runs_out_of_memory_ends_its_download_in_one_line_and_play_goes_on()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), $$"""{ "musicAddress": "{{server.Address}}/mp3" }""");
        // Built without Start, which would put the real decoder in place. Disposing the rig also
        // asserts that no callback threw, so the exception may not surface as a fault of the
        // scene.
        using var rig = new Rig(_ => { }, host: Host.In(folder) with { Decoder = new StarvedDecoder() });
        var speaker = new Speaker();
        rig.Scene.Add(new AudioDownloader { audioSource = rig.Scene.Add(speaker) });
        Until(rig, () => rig.Lines.Count > 0);
        // More frames after the failure show that the game still runs, and would bring out a
        // second line.
        rig.Frames(10);
        Assert.Contains("too large to decode", Assert.Single(rig.Lines));
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void A_picture_that_claims_too_many_pixels_is_refused_before_it_is_decoded()
    {
        using var rig = Start($$"""{ "logoAddress": "{{server.Address}}/file" }""");
        var png = File.ReadAllBytes(rig.App.Gallery.Save(new Texture(1, 1, [0xFF0000FF]), "a.png").Path);
        // A PNG has its width at byte 16, behind the signature of eight bytes and the length and
        // type of the first chunk, and stores it big-endian. The chunk's checksum is left as it
        // was, so the size has to be judged before the checksum for the expected message to
        // appear.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), 60_000);
        server.File = png;
        rig.Scene.Add(new LoadOnlineLogo { spriteRenderer = new Picture() });
        Until(rig, () => rig.Lines.Count > 0);
        Assert.Contains("claims 60000 x 1 pixels", Assert.Single(rig.Lines));
    }

    [Fact]
    public void A_downloaded_text_reaches_the_log_with_its_control_characters_shown()
    {
        server.File = "\u001b[2J\u001b]0;owned\u0007line\r\nnext"u8.ToArray();
        using var rig = Start($$"""{ "driveDownloadBase": "{{server.Address}}/file" }""");
        rig.Scene.Add(new CloudDriveTextDownloader { myObject = rig.Scene.Add("Switched") });
        // The text is the second line of the log, so the wait goes on past the first.
        Until(rig, () => rig.Lines.Count > 1);
        // A verbatim string: the backslashes are characters that the log must contain, in place of
        // the control characters sent.
        Assert.Equal(@"Downloaded Text: \u001B[2J\u001B]0;owned\u0007line\r\nnext", rig.Lines[1]);
    }

    [SkippableTheory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    public async Task Settings_that_are_no_regular_file_are_passed_over_in_one_line(string kind)
    {
        Needs.Linux();
        StoreTests.MakeOddFile(Path.Combine(folder, Settings.FileName), kind);
        var log = new List<string>();
        // Opening a pipe that nobody writes to can block for good, and the devices have no end. On
        // another thread, such a read ends here in a timeout and does not hang the test run.
        var settings = await Task.Run(() => Settings.Load(Host.In(folder), new Log(log.Add))).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.EndsWith("is not read: it is not a regular file; the defaults are used.", Assert.Single(log));
        Assert.Equal("", settings[Setting.MusicAddress]);
    }

    [Theory]
    [InlineData(2048, true)]
    [InlineData(2049, false)]
    public void A_setting_longer_than_any_real_one_keeps_its_default(int length, bool kept)
    {
        // 2048 is the longest value kept and 2049 the shortest refused. The address beside it must
        // be read in both cases, as one bad value does not discard the file.
        var name = new string('x', length);
        File.WriteAllText(Path.Combine(folder, Settings.FileName), $$"""{ "makerName": "{{name}}", "makerEmail": "a@b.c" }""");
        var log = new List<string>();
        var settings = Settings.Load(Host.In(folder), new Log(log.Add));
        Assert.Equal((kept, "a@b.c"), (settings[Setting.MakerName] == name, settings[Setting.MakerEmail]));
        Assert.Equal(kept ? 0 : 1, log.Count(line => line.EndsWith("\"makerName\" holds 2049 characters, more than 2048; its default is used.")));
        Assert.Equal(kept ? 0 : 1, log.Count);
    }

    [SkippableFact]
    public async Task A_cached_picture_that_is_no_regular_file_is_downloaded_again()
    {
        Needs.Linux();
        using var rig = Start("{}");
        var address = $"{server.Address}/jpeg";
        // The cache names a file by the SHA-256 of its address in lower-case hex. If the two ways
        // of naming differed, the pipe would go unnoticed and the expected log line would be
        // missing.
        var hash = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(address)));
        StoreTests.MakeOddFile(Directory.CreateDirectory(Path.Combine(folder, "cache")).FullName + "/" + hash, "pipe");
        var download = rig.App.Downloads.Picture(rig.Scene.Add(new Speaker()), address, cached: true);
        // The inner limit is the shorter, so a download that never ends reaches the assertion
        // below; the outer one is for a wait that does not return.
        await Task.Run(() => SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(20))).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(download.IsDone && download.Succeeded(out _));
        Assert.Contains("not a regular file", Assert.Single(rig.Lines));
    }

    [Fact]
    public void A_search_is_escaped_and_hides_its_key_and_leaving_gives_a_download_up()
    {
        using var rig = Start($$"""
            { "driveApiBase": "{{server.Address}}/echo", "driveApiKey": "secret", "driveSearchName": "a&b",
              "driveDownloadBase": "{{server.Address}}/stalled" }
            """);
        rig.Scene.Add(new CloudDriveSearcher());
        rig.Scene.Add(new CloudDriveTextDownloader { myObject = rig.Scene.Add("Switched") });
        // The other download is stalled, so the first line can come only from the search.
        Until(rig, () => rig.Lines.Count > 0);
        // A bare "&" would end the name and start another parameter, hence %26; the key is shown
        // as stars.
        Assert.EndsWith("q=name='a%26b'&key=***", Assert.Single(rig.Lines));
        // Start builds an empty scene, so after the reload neither component is there to ask
        // again. The one new line is that of the abandoned download.
        rig.App.Scenes.Reload();
        rig.Frames(3);
        Assert.Contains("given up", Assert.Single(rig.Lines[1..]));
    }

    [Fact]
    public void Ids_are_escaped_and_unsafe_links_refused()
    {
        using var rig = Start("""{ "contactLink": "file:///program" }""");
        rig.Scene.Add(new FirstStoreIntent()).Like("a&b#c");
        Assert.False(rig.App.Links.OpenContact());
        // The list holds the store's link and nothing else, so the file link was refused before it
        // got as far as Record.
        Assert.Equal("firststore://details?id=a%26b%23c", Assert.Single(opened).Address);
    }

    [Fact]
    public void Malformed_settings_give_a_message_and_every_default()
    {
        using var rig = Start("{ oops");
        Assert.Contains("not valid JSON", Assert.Single(rig.Lines));
        Assert.All(Enum.GetValues<Setting>(), setting => Assert.NotNull(rig.App.Settings[setting]));
    }

    [Fact]
    public void The_gallery_saves_true_pictures_and_never_overwrites()
    {
        using var rig = Start("{}");
        var picture = new Texture(2, 2, [0xFF102030, 0xFF0510F0, 0xFF000000, 0xFFFFFFFF]);
        var (first, second) = (rig.App.Gallery.Save(picture, "Image.png"), rig.App.Gallery.Save(picture, "Image.png"));
        Assert.NotEqual(first.Path, second.Path);
        // PNG loses nothing, so the pixels must come back exactly; four different colours would
        // show a swap of channels or rows.
        Assert.Equal(picture.Pixels, new MediaDecoder().Picture(File.ReadAllBytes(second.Path))!.Pixels);
    }

    /// <summary>
    /// Runs a frame before each look, as the game moves on only by frames, and fails the test if
    /// the condition does not hold within 40 seconds of real time.
    /// </summary>
    private static void Until(Rig rig, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        rig.Frames();
        return done();
    }, TimeSpan.FromSeconds(40)));

    /// <summary>
    /// The file must be written before the Rig is built, as the game takes its settings from the
    /// folder of its Host. The Host gets the real decoder, a network state chosen by the test, and
    /// Record in place of opening links.
    /// </summary>
    private Rig Start(string settings, bool online = true)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), settings);
        return new Rig(_ => { }, host: Host.In(folder) with { Decoder = new MediaDecoder(), Open = Record, IsOnline = () => online });
    }

    /// <summary>
    /// Throws what a decode throws when memory runs out, without using any up.
    /// </summary>
    private sealed class StarvedDecoder : IDecoder
    {
        public Texture? Picture(byte[] file) => throw new OutOfMemoryException();

        public Sound? Sound(byte[] file) => throw new OutOfMemoryException();
    }

    /// <summary>
    /// Reports success, so a false from the game's links means that the game itself refused.
    /// </summary>
    private bool Record(Link link)
    {
        opened.Add(link);
        return true;
    }
}
