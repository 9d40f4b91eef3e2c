/*
 * Keeps the audience filters in the current settings record and passes each write on to the
 * registered listeners. A setter stores its value before it invokes them, so a listener that reads
 * the filter back during the call finds the new value.
 */
namespace KYV.ADS;

public static partial class AdsSettings
{
    /// <summary>The filters on what ads may show.</summary>
    public static class Content
    {
        private static readonly RunLocal<ListenerList<IListener>> FilterListeners = new(() => new(LogTag));

        /// <summary>Hears of every write of a filter, changed or not.</summary>
        public interface IListener
        {
            void OnTaggedForChildrenChanged(bool forChildren);

            void OnDesignedForFamiliesChanged(bool forFamilies);

            void OnRatingFilterChanged(ContentRating rating);
        }

        /// <summary>
        /// Just 1 counts as true. A new record starts with 1 here and with 0 for families, so
        /// content is tagged for children until a record or a setter says otherwise.
        /// </summary>
        public static bool IsTaggedForChildren() => Settings.ChildrenTagged == 1;

        public static bool IsDesignedForFamilies() => Settings.ForFamilies == 1;

        public static ContentRating GetContentRating() => Settings.RatingFilter;

        public static void SetTaggedForChildren(bool forChildren)
        {
            // Convert.ToByte yields 1 or 0, the form that the record stores and the getter
            // compares with.
            Settings.ChildrenTagged = Convert.ToByte(forChildren);
            FilterListeners.Value.Invoke(listener => listener.OnTaggedForChildrenChanged(forChildren));
        }

        public static void SetDesignedForFamilies(bool forFamilies)
        {
            Settings.ForFamilies = Convert.ToByte(forFamilies);
            FilterListeners.Value.Invoke(listener => listener.OnDesignedForFamiliesChanged(forFamilies));
        }

        public static void SetContentRating(ContentRating rating)
        {
            Settings.RatingFilter = rating;
            FilterListeners.Value.Invoke(listener => listener.OnRatingFilterChanged(rating));
        }

        public static void AddFiltersListener(IListener listener) => FilterListeners.Value.Add(listener);

        public static void RemoveFiltersListener(IListener listener) => FilterListeners.Value.Remove(listener);
    }
}
