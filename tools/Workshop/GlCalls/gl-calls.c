/*
 * Times the OpenGL calls of a game or bench process, to find a call that waits on the device.
 *
 *   cc -O2 -shared -fPIC -o gl-calls.so gl-calls.c -ldl
 *   LD_PRELOAD=./gl-calls.so GL_CALLS_FROM=1500 Vorlakia.Workshop bench --only fight
 *
 * At exit it prints, for each call it knows, how often it was made, its total time and how often it took over
 * 0.3 ms. With GL_CALLS_FROM=N it also prints every such call of the two swaps from the Nth on, with the
 * time at which it returned, so that a gap between two calls shows as well.
 *
 * With GL_CALLS_SPLIT=1 it waits for the device at two points of every frame that is sent in two parts: at the
 * first draw after the frame's first flush, which tells how long the device still had to draw the first part,
 * and just before the swap, which tells how long it drew the second. The swap itself is then only the copy to
 * the display. Waiting takes the overlap away, so the frames get longer; the three parts are what to compare.
 *
 * The window library asks the GL library for its functions by dlsym and glXGetProcAddress; both are caught
 * here, and the functions listed below are handed back wrapped.
 */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdint.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>

typedef unsigned int E;
typedef int I;
typedef long P;
typedef unsigned char B;

enum { MOST = 64, SWAP = 0 };
static const char *names[MOST];
static void *reals[MOST];
static double total[MOST];
static long calls[MOST], slow[MOST];
static long swaps, from = -1;

static double now(void)
{
    struct timespec t;
    clock_gettime(CLOCK_MONOTONIC, &t);
    return t.tv_sec * 1e3 + t.tv_nsec / 1e6;
}

enum { FLUSH = 1, FINISH = 2, FIRST_DRAW = 10, LAST_DRAW = 16, MOST_SAMPLES = 1 << 16 };

/* GL_CALLS_SPLIT: whether the frame's first flush has come, and whether the wait after it has been taken. */
static int split, flushed, waited;
static double first_part[MOST_SAMPLES], second_part[MOST_SAMPLES], copies[MOST_SAMPLES];
static long parts, copy_count;

static double finish(void)
{
    double began = now();
    ((void (*)(void))reals[FINISH])();
    return now() - began;
}

/* Called before every wrapped call; it waits at the points that GL_CALLS_SPLIT names. */
static void before(int i)
{
    if (!split || reals[FINISH] == NULL)
        return;
    if (i >= FIRST_DRAW && i <= LAST_DRAW && flushed && !waited && parts < MOST_SAMPLES) {
        first_part[parts] = finish();
        waited = 1;
    } else if (i == SWAP && waited) {
        second_part[parts++] = finish();
    }
}

static void after(int i, double took)
{
    if (!split)
        return;
    if (i == FLUSH)
        flushed = 1;
    if (i == SWAP) {
        if (waited && copy_count < MOST_SAMPLES)
            copies[copy_count++] = took;
        flushed = waited = 0;
    }
}

static int by_value(const void *a, const void *b)
{
    double x = *(const double *)a, y = *(const double *)b;
    return (x > y) - (x < y);
}

static double median(double *samples, long count)
{
    if (count == 0)
        return 0;
    qsort(samples, count, sizeof *samples, by_value);
    return samples[count / 2];
}

static void note(int i, double began)
{
    double took = now() - began;
    after(i, took);
    if (i == SWAP)
        swaps++;
    total[i] += took;
    calls[i]++;
    if (took > 0.3)
        slow[i]++;
    if (from >= 0 && swaps >= from && swaps < from + 2)
        fprintf(stderr, "swap %ld: %s %.3f ms, done at %.3f\n", swaps, names[i], took, now());
}

#define WRAP(i, name, params, args)                   \
    static void w_##name params                       \
    {                                                 \
        before(i);                                    \
        double began = now();                         \
        ((void (*) params)reals[i]) args;             \
        note(i, began);                               \
    }

WRAP(0, glXSwapBuffers, (void *a, P b), (a, b))
WRAP(1, glFlush, (void), ())
WRAP(2, glFinish, (void), ())
WRAP(3, glClear, (E a), (a))
WRAP(4, glTexSubImage2D, (E a, I b, I c, I d, I e, I f, E g, E h, const void *p), (a, b, c, d, e, f, g, h, p))
WRAP(5, glTexImage2D, (E a, I b, I c, I d, I e, I f, E g, E h, const void *p), (a, b, c, d, e, f, g, h, p))
WRAP(6, glTexStorage2D, (E a, I b, E c, I d, I e), (a, b, c, d, e))
WRAP(7, glBufferData, (E a, P b, const void *c, E d), (a, b, c, d))
WRAP(8, glBufferSubData, (E a, P b, P c, const void *d), (a, b, c, d))
WRAP(9, glBindFramebuffer, (E a, E b), (a, b))
WRAP(10, glDrawArrays, (E a, I b, I c), (a, b, c))
WRAP(11, glDrawElements, (E a, I b, E c, const void *d), (a, b, c, d))
WRAP(12, glDrawRangeElements, (E a, E b, E c, I d, E e, const void *f), (a, b, c, d, e, f))
WRAP(13, glDrawArraysInstanced, (E a, I b, I c, I d), (a, b, c, d))
WRAP(14, glDrawElementsInstanced, (E a, I b, E c, const void *d, I e), (a, b, c, d, e))
WRAP(15, glDrawArraysInstancedBaseInstance, (E a, I b, I c, I d, E e), (a, b, c, d, e))
WRAP(16, glDrawElementsInstancedBaseVertexBaseInstance, (E a, I b, E c, const void *d, I e, I f, E g),
     (a, b, c, d, e, f, g))
WRAP(17, glReadPixels, (I a, I b, I c, I d, E e, E f, void *g), (a, b, c, d, e, f, g))
WRAP(18, glBlitFramebuffer, (I a, I b, I c, I d, I e, I f, I g, I h, E i, E j), (a, b, c, d, e, f, g, h, i, j))
WRAP(19, glCopyTexSubImage2D, (E a, I b, I c, I d, I e, I f, I g, I h), (a, b, c, d, e, f, g, h))
WRAP(20, glGenerateMipmap, (E a), (a))
WRAP(21, glUseProgram, (E a), (a))
WRAP(22, glBindTexture, (E a, E b), (a, b))
WRAP(23, glTexParameteri, (E a, E b, I c), (a, b, c))
WRAP(24, glVertexAttribPointer, (E a, I b, E c, B d, I e, const void *f), (a, b, c, d, e, f))

static const struct { int index; const char *name; void *wrapper; } known[] = {
#define KNOW(i, name) { i, #name, (void *)w_##name },
    KNOW(0, glXSwapBuffers)
    KNOW(1, glFlush)
    KNOW(2, glFinish)
    KNOW(3, glClear)
    KNOW(4, glTexSubImage2D)
    KNOW(5, glTexImage2D)
    KNOW(6, glTexStorage2D)
    KNOW(7, glBufferData)
    KNOW(8, glBufferSubData)
    KNOW(9, glBindFramebuffer)
    KNOW(10, glDrawArrays)
    KNOW(11, glDrawElements)
    KNOW(12, glDrawRangeElements)
    KNOW(13, glDrawArraysInstanced)
    KNOW(14, glDrawElementsInstanced)
    KNOW(15, glDrawArraysInstancedBaseInstance)
    KNOW(16, glDrawElementsInstancedBaseVertexBaseInstance)
    KNOW(17, glReadPixels)
    KNOW(18, glBlitFramebuffer)
    KNOW(19, glCopyTexSubImage2D)
    KNOW(20, glGenerateMipmap)
    KNOW(21, glUseProgram)
    KNOW(22, glBindTexture)
    KNOW(23, glTexParameteri)
    KNOW(24, glVertexAttribPointer)
};

static void *(*real_dlsym)(void *, const char *);
static void *(*real_get_proc)(const char *);

static void *wrapped(const char *name, void *real)
{
    if (real == NULL)
        return NULL;
    for (int i = 0; i < (int)(sizeof known / sizeof known[0]); i++) {
        if (strcmp(known[i].name, name) == 0) {
            names[known[i].index] = known[i].name;
            reals[known[i].index] = real;
            return known[i].wrapper;
        }
    }
    return real;
}

static void *get_proc(const char *name)
{
    return wrapped(name, real_get_proc(name));
}

void *dlsym(void *library, const char *name)
{
    if (real_dlsym == NULL) {
        real_dlsym = dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
        if (real_dlsym == NULL)
            real_dlsym = dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");
        if (getenv("GL_CALLS_FROM") != NULL)
            from = atol(getenv("GL_CALLS_FROM"));
        split = getenv("GL_CALLS_SPLIT") != NULL && strcmp(getenv("GL_CALLS_SPLIT"), "1") == 0;
    }

    void *found = real_dlsym(library, name);
    if (found != NULL && (strcmp(name, "glXGetProcAddressARB") == 0 || strcmp(name, "glXGetProcAddress") == 0)) {
        real_get_proc = found;
        return (void *)get_proc;
    }
    return wrapped(name, found);
}

__attribute__((destructor)) static void report(void)
{
    fprintf(stderr, "%ld swaps\n", swaps);
    if (split)
        fprintf(stderr, "%ld frames in two parts; medians: first part drawn %.3f ms after the first draw was ready, "
                        "second part %.3f ms after the last call, copy %.3f ms\n",
                parts, median(first_part, parts), median(second_part, parts), median(copies, copy_count));
    for (int i = 0; i < MOST; i++) {
        if (calls[i] > 0)
            fprintf(stderr, "%-46s %9ld calls %9.1f ms %7ld over 0.3 ms\n", names[i], calls[i], total[i], slow[i]);
    }
}
