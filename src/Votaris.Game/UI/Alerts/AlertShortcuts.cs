namespace Votaris.Game.UI;

public static class AlertShortcuts
{
    extension(StageObject self)
    {
        /// <summary>The application's alerts and activity spinner.</summary>
        public ModalView Modal => self.Get<ModalView>();
    }
}
