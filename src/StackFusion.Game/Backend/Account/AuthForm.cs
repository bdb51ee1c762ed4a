namespace StackFusion.Game.Backend.Account;

/// <summary>The registration and sign-in forms, which share their e-mail and password fields.</summary>
public sealed class AuthForm
{
    public TextField inputEmail { get; } = Ui.Field("Account_Email");
    public TextField inputPassword { get; } = Ui.PasswordField("Account_Password");
    public TextField inputPassword2 { get; } = Ui.PasswordField("Account_RepeatPassword");

    /// <summary>What only the sign-in form has.</summary>
    public List<Node> loginObj { get; } = [];

    /// <summary>What only the registration form has.</summary>
    public List<Node> registerObj { get; } = [];

    public Label? TitleText { get; set; }

    public string Email => inputEmail.Text.Trim();

    public void Show(bool signIn)
    {
        loginObj.ForEach(part => part.SetActive(signIn));
        registerObj.ForEach(part => part.SetActive(!signIn));
        TitleText?.Localize(signIn ? "SignIn" : "SignUp");
    }
}
