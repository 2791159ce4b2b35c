/*
 * Sets up push messaging once, either straight away or when FinishInitializing finds the pending
 * flag. SetUpMessaging asks for the notification permission, attaches the log handlers and
 * subscribes the device to its topics. An answer other than Grant is recorded in KVLData, which
 * stops later requests.
 */
using KavelloFoundation.Data;

namespace KavelloFoundation.Firebase;

public sealed partial class FirebaseManager
{
    private const string NOTIFICATION_PERMISSION = "android.permission.POST_NOTIFICATIONS";
    private const int LAST_API_LEVEL_WITHOUT_PERMISSION = 32;

    private bool _pendingInitializeFirebaseMessaging;
    private bool _firebaseMessagingInitialized;

    public void InitializeFirebaseMessaging()
    {
        if (_isInitialized)
            SetUpMessaging();
        else
            _pendingInitializeFirebaseMessaging = true;
    }

    private static void AskForNotificationPermission()
    {
        if (Device.ApiLevel <= LAST_API_LEVEL_WITHOUT_PERMISSION
            || Device.Current.HasPermission(NOTIFICATION_PERMISSION)
            || KVLData.IsUserDeniedNotificationPermission)
        {
            return;
        }

        Device.Current.RequestPermission(NOTIFICATION_PERMISSION, answer =>
        {
            if (answer != PermissionAnswer.Grant)
                KVLData.IsUserDeniedNotificationPermission = true;
        });
    }

    private void SetUpMessaging()
    {
        // Without this, a second call would attach both handlers again and log each message twice.
        if (_firebaseMessagingInitialized)
            return;

        AskForNotificationPermission();
        _firebaseMessagingInitialized = true;

        var messaging = PushMessaging.Current;

        // Whoever holds the token can send to this device, so it stays out of the log.
        messaging.TokenReceived += _ => Log.Info("Received Registration Token");
        messaging.MessageReceived += sender => Log.Info($"Received a new message from: {sender}");
        messaging.Subscribe("all");
        // Hours drops the minutes and BaseUtcOffset leaves out daylight saving: +5:30 gives
        // timezone_offset5, -3:30 gives timezone_offset-3.
        messaging.Subscribe(FormattableString.Invariant($"timezone_offset{Clock.Zone.BaseUtcOffset.Hours}"));
    }
}
