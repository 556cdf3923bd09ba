/*
 * Lets a holder such as ManagerCommand run an action without knowing which it is.
 */
namespace vatoro.quay.brivane
{
    public interface ICommand
    {
        void Executed();
    }
}
