/*
 * Loads the scene shown when the game can't start, once for each of three refusals, each paired
 * with a different language. It checks the sentence, the row of three pictures and the single
 * button, then clicks that button and expects a request to quit.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game.Tests.Profile;

public sealed class RefusedStartSceneTests
{
    [Theory]
    [InlineData(StartRefusal.InUse, Languages.Arabic, "اللعبة مفتوحة بالفعل على هذا المجلد. أغلق النافذة الأخرى أولًا.")]
    [InlineData(StartRefusal.NotWritable, Languages.English, "The game cannot save in its folder. The disk may be full, or the folder read-only.")]
    [InlineData(StartRefusal.Unusable, Languages.Turkish, "Oyunun klasörü açılamıyor. Başka bir klasör seçin.")]
    public void TheReasonIsShownInPicturesAndTheChosenLanguageAndItsOneButtonCloses(
        StartRefusal reason, string language, string said)
    {
        using var world = new TestWorld(RefusedStartScene.Recipe(reason));
        Languages.Current = language;
        Scenes.Load(0);
        world.Step(30);

        Assert.Contains(said, Scenes.All<Label>().Select(label => label.Text));
        Assert.Equal(3, Scenes.All<Image>().Count(image => image.Name == "Pictogram" && image.Parent is Row));
        var buttons = Scenes.All<Button>();
        Assert.Single(buttons);

        InputDevice.MovePointer(buttons[0].ScreenRect.Center);
        // Press and release each get their own step, so the world runs once with the button down
        // and once with it up.
        InputDevice.SetButton(true);
        world.Step();
        InputDevice.SetButton(false);
        world.Step();
        Assert.True(Runtime.WantsToQuit);
    }
}
