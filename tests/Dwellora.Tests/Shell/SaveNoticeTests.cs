/*
 * Puts a folder where the preferences' temporary file belongs so that saving fails, then follows
 * what the player sees: a notice beside a toast, a lasting sign, and the notice that saving works
 * again.
 */
namespace Dwellora.Tests.Shell;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ANoticeOutlastsEveryToastAndASignStaysWhileSavingFails()
    {
        using var install = new Install();

        // A folder in the way of the new file refuses even the superuser.
        var obstacle = Directory.CreateDirectory(Path.Combine(install.Folder, "prefs.json.tmp"));
        install.Play(game =>
        {
            var (failing, resumed) = (Wording(SaveNotice.Failing), Wording(SaveNotice.Resumed));
            var sign = SaveNotices.FailingSignWording.Localized();
            game.WaitUntil(() => UiSurvey.Shows(failing), limit: 10);
            Toast.Say("Not enough cash");
            game.Step();
            Assert.True(UiSurvey.Shows(failing) && UiSurvey.Shows("Not enough cash".Localized()));

            game.WaitUntil(() => !UiSurvey.Shows(failing), limit: SaveNotices.ShowSeconds);
            game.Wait(60);
            Assert.True(UiSurvey.Shows(sign));

            // The delete is not recursive, so it throws if anything has been put into the folder.
            // Only after it is gone does a changed preference lead to the resumed notice.
            obstacle.Delete();
            Preferences.SetInt("steps", 1);
            game.WaitUntil(() => UiSurvey.Shows(resumed), limit: 2);
            Assert.False(UiSurvey.Shows(sign));
            // Nine toasts half a second apart cover 4.5 s, through which the notice must last; one
            // more second must end it.
            for (var toast = 0; toast < 9; toast++)
            {
                Toast.Say("Not enough cash");
                game.Wait(0.5);
                Assert.True(UiSurvey.Shows(resumed), $"the notice is gone {toast * 0.5} s after a toast");
            }

            game.Wait(1);
            Assert.False(UiSurvey.Shows(resumed));
        });
    }

    private static string Wording(SaveNotice notice) => SaveNotices.Wordings[notice].Localized();
}
