using Votaris.Game.Account;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.App;

/// <summary>The player and the server. Answers come on the main thread, and are dropped once the caller is destroyed.</summary>
public static class AccountShortcuts
{
    extension(StageObject self)
    {
        public UserManager User => self.Get<UserManager>();

        /// <summary>The current profile, for code that runs after the start-up has signed someone in.</summary>
        public LocalProfile Profile =>
            self.User.CurrentUserProfile ?? throw new InvalidOperationException($"{self} needs a user's profile.");

        public SaveManager Saves => self.Get<SaveManager>();

        public DataSync DataSync => self.Get<DataSync>();

        public BackendConnection Backend => self.Get<BackendConnection>();

        /// <summary>Calls an operation on the present session, without signing in again.</summary>
        public void Call<TRequest, TResult>(
            Operation<TRequest, TResult> operation, TRequest request, Action<TResult> done, Action<BackendError> failed) =>
            self.AwaitAnswer(self.Backend.Send(operation, request), done, failed);

        /// <summary>Runs a named server function through <see cref="DataSync.DoCloudScript"/>.</summary>
        public void CallFunction(string name, object? argument, Action<ExecuteCloudScriptResult> done, Action<string> error) =>
            self.DataSync.DoCloudScript(new(name, argument), WhileAlive(self, done), WhileAlive(self, error));

        /// <summary>Runs a named server function and reads its answer. One that is empty or unreadable is an error.</summary>
        public void CallFunction<T>(string name, object? argument, Action<T> done, Action<string> error) =>
            self.CallFunction(name, argument, result => self.DataSync.Read(result, done, error), error);

        public void AwaitAnswer<T>(Task<T> answer, Action<T> done, Action<BackendError> failed) =>
            self.Await(answer, done, failure =>
            {
                if (failure is not BackendException)
                    self.Stage.Log.Exception(failure);
                failed((failure as BackendException)?.Error ?? new BackendError(ErrorCode.Unknown, failure.Message));
            });
    }

    private static Action<T> WhileAlive<T>(StageObject owner, Action<T> callback) => value =>
    {
        if (!owner.IsDestroyed)
            callback(value);
    };
}
