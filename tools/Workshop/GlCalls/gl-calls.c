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

static void note(int i, double began)
{
    double took = now() - began;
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
    for (int i = 0; i < MOST; i++) {
        if (calls[i] > 0)
            fprintf(stderr, "%-46s %9ld calls %9.1f ms %7ld over 0.3 ms\n", names[i], calls[i], total[i], slow[i]);
    }
}
