// A disk whose folders refuse to be synced, as some drivers' do: every call passes through to the folder given, except that
// syncing a folder fails with EINVAL. Files are made as the user who asked, so that the game, run as the player, owns its own.
// Usage: unsynced-folders SOURCE MOUNTPOINT -o allow_other,default_permissions
#define FUSE_USE_VERSION 31
#define _GNU_SOURCE
#include <dirent.h>
#include <errno.h>
#include <fcntl.h>
#include <fuse.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/file.h>
#include <sys/stat.h>
#include <unistd.h>

static int source = -1;

// A path below the source, relative to it: "." for the top.
static const char *at(const char *path) { return path[1] ? path + 1 : "."; }

static int result(int value) { return value < 0 ? -errno : value; }

// The file is the asker's, not the driver's, who runs as root.
static int owned(const char *path, int value)
{
    if (value < 0) return -errno;
    struct fuse_context *asker = fuse_get_context();
    fchownat(source, at(path), asker->uid, asker->gid, AT_SYMLINK_NOFOLLOW);
    return 0;
}

static void *start(struct fuse_conn_info *connection, struct fuse_config *config)
{
    (void)connection;
    // Every call comes here, so that what the kernel knows of a name is never older than the folder.
    config->entry_timeout = config->attr_timeout = config->negative_timeout = 0;
    config->use_ino = 1;
    return NULL;
}

static int get_attributes(const char *path, struct stat *status, struct fuse_file_info *file)
{
    if (file) return result(fstat(file->fh, status));
    return result(fstatat(source, at(path), status, AT_SYMLINK_NOFOLLOW));
}

static int read_link(const char *path, char *buffer, size_t size)
{
    ssize_t length = readlinkat(source, at(path), buffer, size - 1);
    if (length < 0) return -errno;
    buffer[length] = 0;
    return 0;
}

static int make_node(const char *path, mode_t mode, dev_t device) { return owned(path, mknodat(source, at(path), mode, device)); }
static int make_folder(const char *path, mode_t mode) { return owned(path, mkdirat(source, at(path), mode)); }
static int remove_file(const char *path) { return result(unlinkat(source, at(path), 0)); }
static int remove_folder(const char *path) { return result(unlinkat(source, at(path), AT_REMOVEDIR)); }
static int make_link(const char *to, const char *path) { return owned(path, symlinkat(to, source, at(path))); }

static int rename_entry(const char *from, const char *to, unsigned int flags)
{
    return result(renameat2(source, at(from), source, at(to), flags));
}

static int hard_link(const char *from, const char *to) { return result(linkat(source, at(from), source, at(to), 0)); }

static int change_mode(const char *path, mode_t mode, struct fuse_file_info *file)
{
    return result(file ? fchmod(file->fh, mode) : fchmodat(source, at(path), mode, 0));
}

static int change_owner(const char *path, uid_t user, gid_t group, struct fuse_file_info *file)
{
    if (file) return result(fchown(file->fh, user, group));
    return result(fchownat(source, at(path), user, group, AT_SYMLINK_NOFOLLOW));
}

static int truncate_file(const char *path, off_t size, struct fuse_file_info *file)
{
    if (file) return result(ftruncate(file->fh, size));
    int descriptor = openat(source, at(path), O_WRONLY);
    if (descriptor < 0) return -errno;
    int value = result(ftruncate(descriptor, size));
    close(descriptor);
    return value;
}

static int set_times(const char *path, const struct timespec times[2], struct fuse_file_info *file)
{
    if (file) return result(futimens(file->fh, times));
    return result(utimensat(source, at(path), times, AT_SYMLINK_NOFOLLOW));
}

static int open_file(const char *path, struct fuse_file_info *file)
{
    int descriptor = openat(source, at(path), file->flags & ~O_NOFOLLOW);
    if (descriptor < 0) return -errno;
    file->fh = descriptor;
    return 0;
}

static int create_file(const char *path, mode_t mode, struct fuse_file_info *file)
{
    int descriptor = openat(source, at(path), file->flags, mode);
    if (descriptor < 0) return -errno;
    file->fh = descriptor;
    return owned(path, 0);
}

static int read_file(const char *path, char *buffer, size_t size, off_t offset, struct fuse_file_info *file)
{
    (void)path;
    return result(pread(file->fh, buffer, size, offset));
}

static int write_file(const char *path, const char *buffer, size_t size, off_t offset, struct fuse_file_info *file)
{
    (void)path;
    return result(pwrite(file->fh, buffer, size, offset));
}

static int disk_status(const char *path, struct statvfs *status)
{
    (void)path;
    return result(fstatvfs(source, status));
}

static int release_file(const char *path, struct fuse_file_info *file)
{
    (void)path;
    close(file->fh);
    return 0;
}

static int sync_file(const char *path, int data_only, struct fuse_file_info *file)
{
    (void)path;
    return result(data_only ? fdatasync(file->fh) : fsync(file->fh));
}

static int sync_folder(const char *path, int data_only, struct fuse_file_info *file)
{
    (void)path, (void)data_only, (void)file;
    return -EINVAL;
}

static int read_folder(const char *path, void *buffer, fuse_fill_dir_t fill, off_t offset, struct fuse_file_info *file,
    enum fuse_readdir_flags flags)
{
    (void)offset, (void)file, (void)flags;
    int descriptor = openat(source, at(path), O_RDONLY | O_DIRECTORY);
    if (descriptor < 0) return -errno;
    DIR *folder = fdopendir(descriptor);
    if (!folder) return -errno;
    for (struct dirent *entry; (entry = readdir(folder));)
    {
        struct stat status = {.st_ino = entry->d_ino, .st_mode = (mode_t)DTTOIF(entry->d_type)};
        if (fill(buffer, entry->d_name, &status, 0, 0)) break;
    }
    closedir(folder);
    return 0;
}

static int may(const char *path, int mode) { return result(faccessat(source, at(path), mode, AT_SYMLINK_NOFOLLOW)); }

static const struct fuse_operations operations = {
    .init = start,
    .getattr = get_attributes,
    .readlink = read_link,
    .mknod = make_node,
    .mkdir = make_folder,
    .unlink = remove_file,
    .rmdir = remove_folder,
    .symlink = make_link,
    .rename = rename_entry,
    .link = hard_link,
    .chmod = change_mode,
    .chown = change_owner,
    .truncate = truncate_file,
    .utimens = set_times,
    .open = open_file,
    .create = create_file,
    .read = read_file,
    .write = write_file,
    .statfs = disk_status,
    .release = release_file,
    .fsync = sync_file,
    .fsyncdir = sync_folder,
    .readdir = read_folder,
    .access = may,
};

int main(int count, char *arguments[])
{
    if (count < 3 || (source = open(arguments[1], O_RDONLY | O_DIRECTORY)) < 0)
    {
        fprintf(stderr, "usage: %s SOURCE MOUNTPOINT [OPTIONS]\n", arguments[0]);
        return 2;
    }
    arguments[1] = arguments[0];
    return fuse_main(count - 1, arguments + 1, &operations, NULL);
}
