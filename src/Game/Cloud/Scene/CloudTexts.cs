/*
 * Holds the panels' texts as shared Phrase objects, each given in Turkish, English and Arabic. The
 * order matters, because the three strings are told apart only by position and a swap would still
 * compile.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>The texts of the sign-in panels and the two notices.</summary>
public static class CloudTexts
{
    public static readonly Phrase Welcome = new("Hoş geldin!", "Welcome!", "أهلًا بك!");
    public static readonly Phrase PlayAsGuest = new("Misafir olarak oyna", "Play as a guest", "العب كضيف");
    /// <summary>
    /// SignInPanel shows this at size 22 on a button 340 wide, so a longer wording has to fit
    /// there.
    /// </summary>
    public static readonly Phrase WithEmail = new("E-posta ile kaydol", "Sign up by e-mail", "سجّل بالبريد");
    public static readonly Phrase NewAccount = new("Yeni hesap", "New account", "حساب جديد");
    public static readonly Phrase Email = new("E-posta adresi", "E-mail address", "البريد الإلكتروني");
    public static readonly Phrase Password = new("Şifre", "Password", "كلمة المرور");
    public static readonly Phrase SignUp = new("Kaydol", "Sign up", "تسجيل");

    /// <summary>
    /// EmailPanel fills {0} with its shortest password length, 6, so each language needs the
    /// placeholder.
    /// </summary>
    public static readonly Phrase SignUpHint = new(
        "Burada hesabı olmayan bir adres ve en az {0} karakterlik bir şifre girin.",
        "Use an address that has no account here yet, and a password of at least {0} characters.",
        "استخدم بريدًا ليس له حساب هنا، وكلمة مرور من {0} أحرف على الأقل.");

    public static readonly Phrase NewVersion = new("Yeni sürüm var!", "There is a new version!", "يوجد إصدار جديد!");

    public static readonly Phrase AskForUpdate = new(
        "Bir büyüğünden oyunu güncellemesini iste.", "Ask a grown-up to update the game.", "اطلب من شخص كبير تحديث اللعبة.");

    /// <summary>
    /// ConnectionWarning does not wrap this, and its margins leave 680 - 116 - 32 = 532 units of
    /// width.
    /// </summary>
    public static readonly Phrase NoConnection = new(
        "Bağlantı yok. Yeniden deniyoruz…", "No connection. Trying again…", "لا يوجد اتصال. نحاول من جديد…");
}
